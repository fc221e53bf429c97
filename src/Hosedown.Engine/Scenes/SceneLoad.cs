namespace Hosedown.Engine.Scenes;

/// <summary>A scene on its way in. While activation is held, its progress stops at 0.9.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    private readonly int _frames;
    private int _framesDone;

    internal SceneLoad(string sceneName, int frames) => (SceneName, _frames) = (sceneName, frames);

    /// <summary>Raised when the new scene has replaced the old and its objects are created.</summary>
    public event Action<SceneLoad>? Completed;

    public string SceneName { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1f : ReadyProgress * ((float)_framesDone / _frames);

    /// <returns>Whether the scene may now take over.</returns>
    internal bool Advance()
    {
        _framesDone = Math.Min(_framesDone + 1, _frames);
        return _framesDone == _frames && AllowActivation;
    }

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
