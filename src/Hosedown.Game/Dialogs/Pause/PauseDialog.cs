using Hosedown.Game.Dialogs.Settings;
using Hosedown.Game.Shell.Scenes;
using ZMK.Dialog;

namespace Hosedown.Game.Dialogs.Pause;

/// <summary>Stops time while it is open, and offers to go on, to leave the mission, or to change the settings.</summary>
public sealed class PauseDialog : PanelDialog
{
    private IDialogService _dialogs = null!;

    public required Button BackButton { get; init; }
    public required Button ExitButton { get; init; }
    public required Button SettingsButton { get; init; }

    public void InjectDependencies(IDialogService dialogs) => _dialogs = dialogs;

    public override void Show()
    {
        App.Time.Scale = 0f;
        BackButton.Clicked += Hide;
        ExitButton.Clicked += Exit;
        SettingsButton.Clicked += () => _dialogs.CallDialog(typeof(SettingsDialog), new SettingsDialogArgs());
        base.Show();
    }

    public override void Hide()
    {
        App.Time.Scale = 1f;
        base.Hide();
    }

    /// <summary>Time stands still until the mission is gone, so that it cannot be lost or won while the menu loads.</summary>
    private void Exit()
    {
        Owner.Get<UiGroup>().Interactable = false;
        App.Scenes.LoadInBackground(SceneNames.MainMenu).Completed += _ => Hide();
    }
}
