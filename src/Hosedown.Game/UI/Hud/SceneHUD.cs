/*
 * Gives other code the panels of a scene's display and opens the settings and pause dialogs from
 * its two buttons. Injection sets whether the buttons show at the start, SetVisibility changes it
 * later, and the clicks are wired on the first frame. Either button may be missing from a scene,
 * and is then passed over.
 */
using Hosedown.Game.Dialogs.Pause;
using Hosedown.Game.Dialogs.Settings;
using ZMK.Dialog;

namespace Hosedown.Game.UI.Hud;

/// <summary>The root of a scene's display: nine panels that others fill and fade, and the settings and pause buttons.</summary>
public sealed class SceneHUD : Component
{
    private IDialogService _dialogs = null!;

    public required UiGroup TopPanelLeftPart { get; init; }
    public required UiGroup TopPanelMiddlePart { get; init; }
    public required UiGroup TopPanelRightPart { get; init; }
    public required UiGroup MiddlePanelLeftPart { get; init; }
    public required UiGroup MiddlePanelMiddlePart { get; init; }
    public required UiGroup MiddlePanelRightPart { get; init; }
    public required UiGroup BottomPanelLeftPart { get; init; }
    public required UiGroup BottomPanelMiddlePart { get; init; }
    public required UiGroup BottomPanelRightPart { get; init; }
    public Button? SettingsButton { get; init; }
    public Button? PauseButton { get; init; }

    /// <summary>Shows the buttons from the start, instead of when the scene's controller asks.</summary>
    public bool IgnoreHiding { get; init; }

    public void InjectDependencies(IDialogService dialogs)
    {
        _dialogs = dialogs;
        SetVisibility(IgnoreHiding);
    }

    public void SetVisibility(bool visibility)
    {
        SettingsButton?.Owner.SetActive(visibility);
        PauseButton?.Owner.SetActive(visibility);
    }

    /// <summary>
    /// Asks through its arguments for a pause while the settings are shown; the pause dialog is
    /// called without any.
    /// </summary>
    public void CallSettingsDialog() =>
        _dialogs.CallDialog(typeof(SettingsDialog), new SettingsDialogArgs { EnablePauseOnShow = true });

    public void CallPauseDialog() => _dialogs.CallDialog(typeof(PauseDialog));

    protected override void OnFirstFrame()
    {
        // SetupButton is an extension method that accepts null, so a missing button needs no check
        // here.
        SettingsButton.SetupButton(CallSettingsDialog);
        PauseButton.SetupButton(CallPauseDialog);
    }
}
