namespace Hosedown.Game.Shell.Audio;

/// <summary>The one way to play a sound: picks a clip, plays it on a free source and gives the haptic that goes with it.</summary>
public sealed class SoundPlayer : Component
{
    private readonly List<AudioSource> _sources = [];
    private int _nextSource;
    private AudioController _controller = null!;

    public static SoundPlayer Instance => Application.Current.Singletons.Get<SoundPlayer>();

    public required SoundContainer SoundContainer { get; set; }

    public void InjectDependencies(AudioController controller)
    {
        _controller = controller;
        App.Singletons.Replace(this);
        App.Audio.Preload([.. SoundContainer.Sounds.SelectMany(sound => sound.AudioClips)]);
    }

    /// <summary>Plays a sound after a delay in game time. A volume or pitch above 0 replaces the table's.</summary>
    public void PlaySoundByType(SoundType type, float delay = -1f, float volume = -1f, float pitch = -1f)
    {
        if (type == SoundType.NONE)
        {
            return;
        }

        if (delay > 0f)
        {
            PlayLater(type, delay, volume, pitch);
        }
        else if (SoundContainer.Find(type) is { } sound)
        {
            PlaySound(sound, volume, pitch);
            VibrationsUtility.VibrateTo(type);
        }
        else
        {
            App.Log.Error($"The sound table has no sound {type}.");
        }
    }

    // On its own, so that a sound without a delay does not pay for the closure.
    private void PlayLater(SoundType type, float delay, float volume, float pitch) =>
        CallAfter(delay, () => PlaySoundByType(type, 0f, volume, pitch));

    private void PlaySound(Sound sound, float volume, float pitch)
    {
        var random = App.CosmeticRandom;
        var source = NextFreeSource() ?? AddSource();
        source.Clip = random.Pick(sound.AudioClips);
        source.Volume = volume > 0f ? volume : sound.Volume.Draw(random);
        source.Pitch = pitch > 0f ? pitch : sound.Pitch.Draw(random);
        source.Group = Enum.GetName(sound.MixerGroup);
        if (sound is { MixerGroup: MixerGroup.SideChange, SideEffectData: { } ducking })
        {
            var (percent, seconds) = (ducking.SidePercent.Draw(random), ducking.SideTime.Draw(random));
            _controller.SideEffectVolume(MixerGroup.CommonMusic, percent, seconds);
            _controller.SideEffectVolume(MixerGroup.CommonSFX, percent, seconds);
        }

        source.Play();
    }

    /// <summary>
    /// Looks on from the last one taken: sounds end roughly in the order they began, so in a loud fight with hundreds of
    /// sources the next one is nearly always free.
    /// </summary>
    private AudioSource? NextFreeSource()
    {
        for (var looked = 0; looked < _sources.Count; looked++)
        {
            _nextSource = (_nextSource + 1) % _sources.Count;
            if (!_sources[_nextSource].IsPlaying)
            {
                return _sources[_nextSource];
            }
        }

        return null;
    }

    private AudioSource AddSource()
    {
        _sources.Add(Owner.Add(new AudioSource()));
        _nextSource = _sources.Count - 1;
        return _sources[^1];
    }
}
