/*
 * Registers the finish, pause, settings and inventory dialogs, handing the registry their Create
 * methods instead of finished dialogs.
 */
using Hosedown.Game.Shell.Startup;

namespace Hosedown.Content.Screens.Dialogs;

/// <summary>The dialogs that belong to no one page.</summary>
public static class CommonDialogs
{
    public static void Register(ContentRegistry content)
    {
        content.AddDialog(FinishScreen.Create);
        content.AddDialog(PauseScreen.Create);
        content.AddDialog(SettingsScreen.Create);
        content.AddDialog(ExpandInventoryScreen.Create);
    }
}
