namespace Hosedown.Engine.Audio;

/// <summary>The application's sound. Until a device opens an output it renders and mixes nothing.</summary>
public sealed class AudioSystem
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly HashSet<AudioClip> _preloaded = [];

    public AudioMixer Mixer { get; } = new();

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Raised whenever a source starts its clip, with or without a device.</summary>
    public event Action<AudioSource>? Played;

    /// <summary>On while the game is not in front. Sounds keep time meanwhile, and the volume stays the game's to set.</summary>
    internal bool IsMuted { get; set; }

    internal AudioOutput? Output { get; private set; }

    /// <summary>Connects a device.</summary>
    public AudioOutput OpenOutput(DiskCache cache)
    {
        Output = new AudioOutput(this, new ClipLibrary(cache));
        Preload([.. _preloaded]);
        return Output;
    }

    /// <summary>Has clips made ready in the background, so that their first playback is whole.</summary>
    /// <returns>A task that ends when they are ready; at once while there is no device.</returns>
    public Task Preload(params IReadOnlyList<AudioClip> clips)
    {
        _preloaded.UnionWith(clips);
        return Output is null ? Task.CompletedTask : Task.WhenAll(clips.Select(Output.Library.Request));
    }

    internal void ReportPlayed(AudioSource source) => Played?.Invoke(source);
}
