namespace Hosedown.Game.Shell.Scenes;

public enum SceneType
{
    NONE,
    MAIN_MENU,
    MISSION_SCENE,
    TUTORIAL_MISSION_SCENE,
}

/// <summary>Knows what kind of scene is running.</summary>
public sealed class SceneService
{
    public SceneType CurrentScene { get; private set; }

    public void SetCurrentScene(SceneType scene) => CurrentScene = scene;
}
