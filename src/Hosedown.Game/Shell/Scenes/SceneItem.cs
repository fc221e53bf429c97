namespace Hosedown.Game.Shell.Scenes;

/// <summary>Says what kind of scene it stands in. Every scene has one.</summary>
public sealed class SceneItem : Component
{
    public required SceneType SceneType { get; init; }

    public void InjectDependencies(SceneService scenes) => scenes.SetCurrentScene(SceneType);
}
