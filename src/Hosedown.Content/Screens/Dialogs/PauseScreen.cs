using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Dialogs.Pause;

namespace Hosedown.Content.Screens.Dialogs;

/// <summary>The layout of the pause dialog.</summary>
internal static class PauseScreen
{
    private const float ButtonWidth = 440f;

    public static PauseDialog Create()
    {
        var (root, panel, _, close) = DialogFrame.Create(nameof(PauseDialog), "PAUSE_TITLE", 580f, 720f);
        var well = panel.AddInset(500f, 210f).Docked(Anchors.Top, 0f, -74f);
        well.AddParagraph("PAUSE_CONTROLS", 470f, 180f).Tinted(UiColors.Muted);

        var buttons = panel.AddColumn("Buttons", ButtonWidth, spacing: 20f).Docked(Anchors.Bottom, 0f, 50f);
        return root.Owner.Add(new PauseDialog
        {
            Panel = panel,
            CloseButton = close,
            BackButton = buttons.AddButton("PAUSE_RESUME", ButtonColor.Yellow, ButtonWidth, 116f, "ui/settings/resume"),
            SettingsButton = buttons.AddButton("SETTINGS_TITLE", ButtonColor.Blue, ButtonWidth, icon: "ui/icon-settings"),
            ExitButton = buttons.AddButton("PAUSE_EXIT", ButtonColor.Red, ButtonWidth, icon: "ui/settings/leave"),
        });
    }
}
