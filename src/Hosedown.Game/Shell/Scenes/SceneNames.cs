namespace Hosedown.Game.Shell.Scenes;

/// <summary>The scenes that the game's rules move between.</summary>
public static class SceneNames
{
    public const string Launcher = "LauncherScene";
    public const string MainMenu = "MainMenuScene";
    public const string Level = "LevelScene";
    public const string Tutorial = "TutorialScene";
}
