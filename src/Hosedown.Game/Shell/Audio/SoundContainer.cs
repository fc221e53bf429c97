namespace Hosedown.Game.Shell.Audio;

/// <summary>A number that is either fixed or drawn anew for each playback.</summary>
public readonly record struct SoundValue(float Min, float Max)
{
    public static implicit operator SoundValue(float constant) => new(constant, constant);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}

/// <summary>How far, in per cent, and for how many seconds a sound pushes the music and the other effects down.</summary>
public sealed record SideEffectData(SoundValue SidePercent, SoundValue SideTime);

/// <summary>One sound of the game: its clips, of which one is picked, and how they are played.</summary>
public sealed record Sound(
    SoundType Type, MixerGroup MixerGroup, SoundValue Volume, SoundValue Pitch, IReadOnlyList<AudioClip> AudioClips)
{
    /// <summary>Used by sounds of the <see cref="MixerGroup.SideChange"/> group.</summary>
    public SideEffectData? SideEffectData { get; init; }
}

/// <summary>Every sound of the game.</summary>
public sealed class SoundContainer(IReadOnlyList<Sound> sounds)
{
    private readonly Dictionary<SoundType, Sound> _byType =
        sounds.DistinctBy(sound => sound.Type).ToDictionary(sound => sound.Type);

    public IReadOnlyList<Sound> Sounds => sounds;

    public Sound? Find(SoundType type) => _byType.GetValueOrDefault(type);
}
