/*
 * Builds the pause dialog: a list of the game's controls above, three buttons below. Create calls
 * AddControl for each action, then attaches PauseDialog to the root with the buttons. The list is
 * for reading only, and none of its rows reaches the component.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Dialogs.Pause;

namespace Hosedown.Content.Screens.Dialogs;

/// <summary>The layout of the pause dialog.</summary>
internal static class PauseScreen
{
    private const float ButtonWidth = 460f;
    private const float RowWidth = 560f;
    private const float RowHeight = 84f;

    public static PauseDialog Create()
    {
        var (root, panel, _, close) = DialogFrame.Create(nameof(PauseDialog), "PAUSE_TITLE", 640f, 960f);
        // Five rows of 84 and four gaps of 8 take 452, which ends 526 down a panel of 960. The
        // buttons are docked to the bottom, so another row eats into the space between.
        var controls = panel.AddColumn("Controls", RowWidth, spacing: 8f).Docked(Anchors.Top, 0f, -74f);
        AddControl(controls, "MOVE", "ui/stats/sprint", "W", "A", "S", "D");
        // No letters are passed, so the row of keys stays empty.
        AddControl(controls, "FIRE", "ui/stats/damage");
        // The space bar is no letter cap, so it is added to the returned row of keys.
        AddControl(controls, "ROLL", "ui/stats/evade").AddSpaceBar();
        AddControl(controls, "WEAPON", "world/weapons/squirt", "1", "2", "3", "4");
        AddControl(controls, "RELOAD", "ui/icon-reload", "R");

        var buttons = panel.AddColumn("Buttons", ButtonWidth, spacing: 20f).Docked(Anchors.Bottom, 0f, 50f);
        // The buttons join the column as the initializers run, so the order written here is the
        // order on screen.
        return root.Owner.Add(new PauseDialog
        {
            Panel = panel,
            CloseButton = close,
            BackButton = buttons.AddButton("PAUSE_RESUME", ButtonColor.Yellow, ButtonWidth, 116f, "ui/settings/resume")
                .Clicking(),
            SettingsButton = buttons.AddButton("SETTINGS_TITLE", ButtonColor.Blue, ButtonWidth, icon: "ui/icon-settings")
                .Clicking(),
            ExitButton = buttons.AddButton("PAUSE_EXIT", ButtonColor.Red, ButtonWidth, icon: "ui/settings/leave").Clicking(),
        });
    }

    /// <summary>Adds a line that names an action and its mouse gesture, and returns the row of its keys.</summary>
    private static RowLayout AddControl(UiElement controls, string action, string icon, params string[] letters)
    {
        // The action is the stem of two terms: MOVE gives CONTROL_MOVE for the name and
        // CONTROL_MOVE_HOW for the smaller line under it.
        var row = controls.AddInset(RowWidth, RowHeight);
        row.AddIcon(icon, 52f).At(Anchors.Left, 40f, -2f);
        row.AddLabel($"CONTROL_{action}", TextSize.Body, 250f).Aligned(Anchors.Left).Docked(Anchors.Left, 78f, 12f);
        row.AddLabel($"CONTROL_{action}_HOW", TextSize.Small, 250f)
            .Aligned(Anchors.Left)
            .Tinted(UiColors.Muted)
            .Docked(Anchors.Left, 78f, -16f);
        var keys = row.AddRow("Keys", RowHeight, spacing: 0f).Docked(Anchors.Right, -12f, -3f);
        foreach (var letter in letters)
        {
            keys.AddKeyCap(letter);
        }

        return keys;
    }
}
