namespace Hosedown.Engine.Audio;

/// <summary>The recipe of a sound. It is only rendered when there is a device to hear it on.</summary>
public sealed class AudioClip
{
    /// <summary>A sound that lasts as long as its tones.</summary>
    public AudioClip(string name, params Tone[] tones)
        : this(name, tones, tones.Max(tone => tone.End), isSeamless: false)
    {
    }

    public AudioClip(string name, IEnumerable<Tone> tones, float length, bool isSeamless)
    {
        Name = name;
        Tones = tones;
        Length = length;
        IsSeamless = isSeamless;
    }

    public string Name { get; }

    /// <summary>The length in seconds. The last notes and the room may ring on after it.</summary>
    public float Length { get; }

    /// <summary>Whether the clip is made to loop, with its tail ringing into its own beginning.</summary>
    public bool IsSeamless { get; }

    public IEnumerable<Tone> Tones { get; }

    /// <summary>A fixed level, for clips that must match each other. Without one a clip gets the standard loudness.</summary>
    public float? Gain { get; init; }

    public override string ToString() => Name;
}
