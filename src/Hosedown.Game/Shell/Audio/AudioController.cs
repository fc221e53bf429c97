/*
 * Keeps the mixer's levels in step with the volumes in the preferences, where a group's name
 * serves as both bus name and key. Volumes run from 0 to 1 and become decibels only on their way
 * to the mixer. The constructor subscribes to the dialog events and restores the volumes; Dispose
 * undoes the subscriptions. SoundPlayer calls SideEffectVolume to duck groups.
 */
using ZMK.Dialog;

namespace Hosedown.Game.Shell.Audio;

/// <summary>Owns the mixer: keeps the player's volumes, ducks groups, and sounds the opening and closing of dialogs.</summary>
public sealed class AudioController : IDisposable
{
    /// <summary>
    /// The bottom of a scale that is linear in decibels: volume 0.5 gives -30 dB, and 0 gives -60
    /// dB.
    /// </summary>
    private const float SilentDecibels = -60f;
    private const float DialogSoundDelay = 0.15f;

    private readonly Application _app;
    private readonly IDialogService _dialogs;
    private readonly SoundPlayer _soundPlayer;

    public AudioController(Application app, IDialogService dialogs, SoundPlayer soundPlayer)
    {
        _app = app;
        _dialogs = dialogs;
        _soundPlayer = soundPlayer;
        dialogs.DialogShown += OnDialogShown;
        dialogs.DialogHide += OnDialogHidden;
        InitializeMixerGroups();
    }

    /// <summary>Turns a volume from 0 to 1 into decibels.</summary>
    public static float GetVolume(float normalized) => float.Lerp(SilentDecibels, 0f, Math.Clamp(normalized, 0f, 1f));

    /// <summary>Restores the stored volumes. The music's own group keeps the level that it was mixed at.</summary>
    public void InitializeMixerGroups()
    {
        foreach (var group in Enum.GetValues<MixerGroup>().Where(group => group != MixerGroup.Music))
        {
            // A missing volume counts as 1, which is 0 dB. The call also stores it, so
            // GetGroupVolume, which names no default, finds a value for these groups.
            SetGroupVolume(group, _app.Preferences.GetFloat(group.ToString(), 1f));
        }
    }

    public float GetGroupVolume(MixerGroup group) => _app.Preferences.GetFloat(group.ToString());

    public void SetGroupVolume(MixerGroup group, float volume) => SetGroupVolumeByName(group.ToString(), volume);

    public void SetGroupVolumeByName(string name, float volume)
    {
        SetGroupVolumeWithoutSaving(name, volume);
        _app.Preferences.SetFloat(name, volume);
    }

    /// <summary>
    /// Moves the bus alone; the preference stays, so GetGroupVolume still returns the player's
    /// choice.
    /// </summary>
    public void SetGroupVolumeWithoutSaving(string name, float volume) => _app.Audio.Mixer[name].Decibels = GetVolume(volume);

    /// <summary>
    /// Switching a group on sets full volume, not the level it had before.
    /// </summary>
    public void SetActiveGroup(MixerGroup group, bool active) => SetGroupVolume(group, active ? 1f : 0f);

    public bool IsGroupActive(MixerGroup group) => GetGroupVolume(group) > 0f;

    /// <summary>Dips a group and brings it back to the volume that is stored by then.</summary>
    public void SideEffectVolume(MixerGroup group, float sidePercent, float sideTime)
    {
        var bus = _app.Audio.Mixer[group.ToString()];
        // Each fade takes half of sideTime. With a stored volume of 1, 40 per cent and 1 second,
        // the bus falls to volume 0.6, or -24 dB, in half a second and then climbs back to 0 dB.
        // The last step reads the volume again, in case it was changed during the climb.
        FadeTo((1f - (sidePercent / 100f)) * GetGroupVolume(group))
            .Then(() => FadeTo(GetGroupVolume(group)).Then(() => SetGroupVolumeWithoutSaving(bus.Name, GetGroupVolume(group))));

        Tween FadeTo(float volume) =>
            _soundPlayer.ValueTo(() => bus.Decibels, value => bus.Decibels = value, GetVolume(volume), sideTime / 2f).Unscaled();
    }

    public void Dispose()
    {
        _dialogs.DialogShown -= OnDialogShown;
        _dialogs.DialogHide -= OnDialogHidden;
    }

    private void OnDialogShown(Type dialog) => _soundPlayer.PlaySoundByType(SoundType.UI_DIALOG_OPEN, DialogSoundDelay);

    private void OnDialogHidden(Type dialog)
    {
        // The click sounds at once and brings its own haptic; the closing sound follows after the
        // delay.
        _soundPlayer.PlaySoundByType(SoundType.UI_COMMON_CLICK);
        _soundPlayer.PlaySoundByType(SoundType.UI_DIALOG_CLOSE, DialogSoundDelay);
    }
}
