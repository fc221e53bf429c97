using Hosedown.Game.Progression.Unlocks;

namespace Hosedown.Game.Shell.Scenes;

/// <summary>Says what kind of scene it stands in. Every scene has one.</summary>
public sealed class SceneItem : Component
{
    private GameExtensionHandler _extensions = null!;

    public required SceneType SceneType { get; init; }

    public void InjectDependencies(SceneService scenes, GameExtensionHandler extensions)
    {
        _extensions = extensions;
        scenes.SetCurrentScene(SceneType);
    }

    protected override void OnFirstFrame() => _extensions.Resolve(SceneType);
}
