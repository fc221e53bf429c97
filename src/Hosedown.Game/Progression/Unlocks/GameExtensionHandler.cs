using Hosedown.Game.Shell.Scenes;

namespace Hosedown.Game.Progression.Unlocks;

/// <summary>Runs the checks that may open a feature or an offer when a scene starts.</summary>
public sealed class GameExtensionHandler(MainMenuGameExtensions mainMenu)
{
    public void Resolve(SceneType sceneType)
    {
        if (sceneType == SceneType.MAIN_MENU)
        {
            mainMenu.Resolve();
        }
    }
}
