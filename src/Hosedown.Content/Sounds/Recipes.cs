using Hosedown.Game.Shell.Audio;

namespace Hosedown.Content.Sounds;

/// <summary>The ingredients that sound effects share. Times are in seconds, pitches in hertz.</summary>
internal static class Recipes
{
    private const float PitchVariety = 0.07f;

    /// <summary>How bright each take of a sound is. Another cutoff also gives another stretch of noise.</summary>
    private static readonly float[] Takes = [0.86f, 1f, 1.15f];

    /// <summary>A sound that is heard again and again, and so comes in several takes and varies in pitch.</summary>
    public static Sound Varied(SoundType type, MixerGroup group, float volume, params Tone[] tones) =>
        new(
            type,
            group,
            volume,
            new(1f - PitchVariety, 1f + PitchVariety),
            [.. Takes.Select(take => Brightened(type, tones, take))]);

    public static Sound InTune(SoundType type, MixerGroup group, float volume, params Tone[] tones) =>
        new(type, group, volume, 1f, [new AudioClip(type.ToString(), tones)]);

    /// <summary>A drop of water: a sine that leaps upwards.</summary>
    public static Tone Drip(float pitch, float seconds = 0.09f) => Tone.Sine(pitch).Glide(pitch * 2.4f, seconds).Struck(seconds);

    /// <summary>The weight of a blow: a sine that falls away.</summary>
    public static Tone Thump(float pitch, float seconds) => Tone.Sine(pitch).Glide(pitch * 0.35f, seconds).Struck(seconds);

    /// <summary>A burst of spray, steam or flame that starts at once.</summary>
    public static Tone Spray(float from, float to, float seconds) =>
        Tone.Noise.BandPass(from, 1.3f).Sweep(to, seconds).Struck(seconds);

    /// <summary>Air that swells and passes.</summary>
    public static Tone Whoosh(float from, float to, float seconds) =>
        Tone.Noise.BandPass(from, 1.8f).Sweep(to, seconds).Struck(seconds * 0.7f, attack: seconds * 0.3f);

    public static Tone Rumble(float cutoff, float seconds) =>
        Tone.Noise.LowPass(cutoff).Sweep(cutoff * 0.15f, seconds).Struck(seconds);

    public static Tone Clank(float pitch, float seconds) => Tone.Sine(pitch).Overtone(2.76f, 2f, seconds * 0.5f).Struck(seconds);

    public static Tone Chime(float pitch, float seconds = 0.35f) =>
        Tone.Sine(pitch).Overtone(3f, 0.9f, 0.12f).Struck(seconds).Wet(0.2f);

    public static Tone Horn(float pitch, float seconds) =>
        Tone.Saw(pitch).LowPass(pitch * 4f).Vibrato(0.12f, 6f).Held(seconds, 0.02f, 0.14f).Wet(0.25f);

    /// <summary>Chimes one after another.</summary>
    public static Tone[] Run(float gap, params float[] pitches) =>
        [.. pitches.Select((pitch, index) => Chime(pitch).At(index * gap))];

    private static AudioClip Brightened(SoundType type, Tone[] tones, float factor) =>
        new(
            type.ToString(),
            [.. tones.Select(tone => tone with { Cutoff = tone.Cutoff * factor, EndCutoff = tone.EndCutoff * factor })]);
}
