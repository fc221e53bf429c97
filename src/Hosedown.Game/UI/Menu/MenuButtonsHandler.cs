using Hosedown.Game.Shell.Scenes;

namespace Hosedown.Game.UI.Menu;

/// <summary>The base of components that give each of their buttons exactly one job.</summary>
public abstract class ButtonsHandler : Component
{
    protected static void AppendCallback(Button button, Action callback)
    {
        button.RemoveAllListeners();
        button.Clicked += callback;
    }
}

/// <summary>A play button that goes straight to the level, without announcing the change of scene.</summary>
public sealed class MenuButtonsHandler : ButtonsHandler
{
    public required Button PlayButton { get; init; }

    public void LaunchGameScene() => App.Scenes.LoadInBackground(SceneNames.Level);

    protected override void OnFirstFrame() => AppendCallback(PlayButton, LaunchGameScene);
}
