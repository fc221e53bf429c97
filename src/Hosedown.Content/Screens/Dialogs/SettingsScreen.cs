/*
 * Builds the settings dialog as a column of five rows with a restore button at the bottom. AddRow
 * draws the icon and label and returns an empty box at the right, into which Create puts a slider,
 * a toggle or buttons. SettingsDialog then receives the controls; no setting is read or written
 * here.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Dialogs.Settings;

namespace Hosedown.Content.Screens.Dialogs;

/// <summary>The layout of the settings dialog: a row for each setting, with its control at the right.</summary>
internal static class SettingsScreen
{
    private const float RowWidth = 568f;
    private const float ControlWidth = 280f;

    public static SettingsDialog Create()
    {
        var (root, panel, _, close) = DialogFrame.Create(nameof(SettingsDialog), "SETTINGS_TITLE", 640f, 810f);
        // Five rows of 104 and four gaps of 14 take 576, which ends 652 down a panel of 810; the
        // restore button uses what remains.
        var rows = panel.AddColumn("Rows", RowWidth, spacing: 14f).Docked(Anchors.Top, 0f, -76f);
        var music = AddRow(rows, "SETTINGS_MUSIC", "music").AddSlider("MusicVolume", ControlWidth);
        var sound = AddRow(rows, "SETTINGS_SOUND", "sound").AddSlider("SoundVolume", ControlWidth);
        var vibration = AddRow(rows, "SETTINGS_VIBRATION", "vibration").AddToggle("VibrationSwitch").At(66f, 0f);
        var language = AddRow(rows, "SETTINGS_LANGUAGE", "language");
        var account = AddRow(rows, "SETTINGS_ACCOUNT", "account");

        // Arrows of 66 at -91 and 91 leave 116 between them for the code label of 100.
        var previous = language.AddIconButton("PreviousLanguage", ButtonColor.Blue, "ui/icon-arrow", 66f, 70f).At(-91f, 0f);
        // Both arrows use one picture; mirroring the face turns this one round without moving the
        // button.
        previous.Face.Mirrored();
        var restore = panel.AddButton("SETTINGS_RESTORE", ButtonColor.Blue, 480f, 80f).At(Anchors.Bottom, 0f, 90f);
        // Sign-in and sign-out fill the same spot in the account row and both are left visible, so
        // the dialog has to pick one by the state of the account.
        return root.Owner.Add(new SettingsDialog
        {
            Panel = panel,
            CloseButton = close,
            MusicSlider = music,
            SoundSlider = sound,
            VibrationToggle = vibration,
            PrevLanguage = previous,
            LanguageCodeLabel = language.AddText("LanguageCode", TextSize.Title, 100f).Tinted(UiColors.Gold).At(0f, 4f),
            NextLanguage = language.AddIconButton("NextLanguage", ButtonColor.Blue, "ui/icon-arrow", 66f, 70f).At(91f, 0f),
            SignInButton = account.AddButton("SETTINGS_SIGN_IN", ButtonColor.Green, 248f, 70f).Clicking(),
            SignOutButton = account.AddButton("SETTINGS_SIGN_OUT", ButtonColor.Navy, 248f, 70f).Clicking(),
            RestorePurchasesButton = restore.Clicking(),
        });
    }

    /// <summary>Adds a row and returns the place of its control.</summary>
    private static UiRect AddRow(UiElement rows, string term, string icon)
    {
        // The label runs from 100 to 280, and the control, 280 wide and 8 from the right edge of
        // 568, begins at 280. Widening either makes them collide.
        var row = rows.AddInset(RowWidth, 104f);
        row.AddIcon($"ui/settings/{icon}", 68f).At(Anchors.Left, 52f, -2f);
        row.AddLabel(term, 30f, 180f).Aligned(Anchors.Left).Docked(Anchors.Left, 100f);
        return row.AddBox("Control", ControlWidth, 80f).Docked(Anchors.Right, -8f, -3f);
    }
}
