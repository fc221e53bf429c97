/*
 * Connects the settings controls to the services behind them. Show first copies the present values
 * into the controls and only then subscribes, and from there each handler passes a change straight
 * on. Hide undoes what reaches beyond the dialog: the stopped time, if this dialog stopped it, and
 * the subscription to the sign-in status.
 */
using Hosedown.Game.Services.Accounts;
using Hosedown.Game.Services.Purchases.Store;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Text;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.Dialogs.Settings;

/// <summary>Says whether the settings stop time themselves; under the pause dialog they leave it alone.</summary>
public sealed class SettingsDialogArgs : DialogArgs
{
    public bool EnablePauseOnShow { get; init; }
}

/// <summary>Volumes, vibration, language and sign-in. Every change applies at once and is remembered.</summary>
public sealed class SettingsDialog : PanelDialog
{
    private AudioController _audio = null!;
    private ISignalBusService _signals = null!;
    private GameServicesHandler _gameServices = null!;
    private PurchaseHandler _purchases = null!;
    /// <summary>
    /// Remembers in Show whether Hide has to start time again. PauseDialog passes default
    /// arguments, so this is false there; otherwise closing the settings would set the mission
    /// running under the open pause dialog.
    /// </summary>
    private bool _ownsPause;

    public required Slider MusicSlider { get; init; }
    public required Slider SoundSlider { get; init; }
    public required Toggle VibrationToggle { get; init; }
    public required Label LanguageCodeLabel { get; init; }
    public required Button NextLanguage { get; init; }
    public required Button PrevLanguage { get; init; }
    public required Button SignInButton { get; init; }
    public required Button SignOutButton { get; init; }
    public required Button RestorePurchasesButton { get; init; }

    public void InjectDependencies(
        AudioController audio, ISignalBusService signals, GameServicesHandler gameServices, PurchaseHandler purchases)
    {
        _audio = audio;
        _signals = signals;
        _gameServices = gameServices;
        _purchases = purchases;
    }

    public override void Show()
    {
        _ownsPause = GetArgs<SettingsDialogArgs>().EnablePauseOnShow;
        if (_ownsPause)
        {
            App.Time.Scale = 0f;
        }

        // The controls are set before they are listened to, so that opening changes and plays nothing.
        MusicSlider.Value = _audio.GetGroupVolume(MixerGroup.CommonMusic);
        // Only this group is read, as SetSoundVolume gives both sound groups the same volume.
        SoundSlider.Value = _audio.GetGroupVolume(MixerGroup.CommonSFX);
        VibrationToggle.IsOn = VibrationsUtility.IsOn;
        LanguageCodeLabel.Text = App.Localization.Language;
        UpdateSignButtons(_gameServices.IsAuthenticated);

        MusicSlider.Changed += volume => _audio.SetGroupVolume(MixerGroup.CommonMusic, volume);
        SoundSlider.Changed += SetSoundVolume;
        VibrationToggle.Changed += SetVibration;
        NextLanguage.Clicked += () => ChangeLanguage(-1);
        PrevLanguage.Clicked += () => ChangeLanguage(+1);
        SignInButton.Clicked += () => _gameServices.Authenticate();
        SignOutButton.Clicked += _gameServices.Logout;
        RestorePurchasesButton.Clicked += () => _purchases.TryRestorePurchase();
        // Sign-in and sign-out report back through this event, so the two buttons swap when the
        // status changes and not on the click.
        _gameServices.OnAuthStatusChanged += UpdateSignButtons;
        base.Show();
    }

    public override void Hide()
    {
        if (_ownsPause)
        {
            App.Time.Scale = 1f;
        }

        // The service comes from outside the dialog and would go on calling it after it has
        // closed.
        _gameServices.OnAuthStatusChanged -= UpdateSignButtons;
        base.Hide();
    }

    private static void SetVibration(bool isOn)
    {
        VibrationsUtility.ChangeVibrationState(isOn);
        // Played after the change, with a sound for the new state.
        Play(isOn ? SoundType.UI_SWITCH_ON : SoundType.UI_SWITCH_OFF);
    }

    private void SetSoundVolume(float volume)
    {
        // One slider drives two mixer groups; set both, or they drift apart.
        _audio.SetGroupVolume(MixerGroup.CommonSFX, volume);
        _audio.SetGroupVolume(MixerGroup.SideChange, volume);
    }

    private void ChangeLanguage(int offset)
    {
        Play(SoundType.UI_COMMON_CLICK);
        // The pattern asks for at least one language, which also keeps the modulo below from
        // dividing by zero.
        if (App.Localization.Languages.ToList() is [_, ..] languages)
        {
            // Wraps round at both ends: of three languages, offset -1 from index 0 gives (0 - 1 +
            // 3) % 3 = 2. A current language missing from the list has index -1, so offset +1
            // leads to the first.
            var index = (languages.IndexOf(App.Localization.Language) + offset + languages.Count) % languages.Count;
            // The language is set before the signal is fired, because listeners translate their
            // texts anew on it and must find the new one.
            LanguageCodeLabel.Text = App.Localization.Language = languages[index];
            _signals.Fire(new LanguageChangeSignal());
        }
    }

    private void UpdateSignButtons(bool isSignedIn)
    {
        SignInButton.Owner.SetActive(!isSignedIn);
        SignOutButton.Owner.SetActive(isSignedIn);
    }
}
