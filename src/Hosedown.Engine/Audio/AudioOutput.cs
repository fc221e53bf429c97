namespace Hosedown.Engine.Audio;

/// <summary>The stream that a sound device pulls from. It is the only part of audio that another thread may touch.</summary>
public sealed class AudioOutput
{
    private const int MaxVoices = 48;

    private readonly Lock _gate = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, MaxVoices).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();
    private readonly AudioSystem _system;
    private long _playbacks;

    internal AudioOutput(AudioSystem system, ClipLibrary library)
    {
        _system = system;
        Library = library;
    }

    internal ClipLibrary Library { get; }

    /// <summary>Fills the buffer with the next samples: interleaved stereo at <see cref="AudioSystem.SampleRate"/>.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(buffer, _system.Volume);
            }

            _limiter.Apply(buffer);
        }
    }

    /// <summary>Starts a clip and returns the number of that playback, or 0 when it was not worth a voice.</summary>
    internal long Start(AudioClip clip, AudioBus bus, float volume, float pitch, bool loops)
    {
        var samples = Library.Request(clip);
        lock (_gate)
        {
            if (ChooseVoice(samples) is not { } voice)
            {
                return 0;
            }

            voice.Start(++_playbacks, samples, bus, loops);
            voice.Volume = volume;
            voice.Pitch = pitch;
            return _playbacks;
        }
    }

    internal void Adjust(long playback, float volume, float pitch)
    {
        lock (_gate)
        {
            if (FindVoice(playback) is { } voice)
            {
                voice.Volume = volume;
                voice.Pitch = pitch;
            }
        }
    }

    internal void Stop(long playback)
    {
        lock (_gate)
        {
            FindVoice(playback)?.Stop();
        }
    }

    private Voice? ChooseVoice(Task<short[]> samples)
    {
        Voice? free = null, oldest = null;
        foreach (var voice in _voices)
        {
            // Eight pellets landing together are one splash, not one eight times as loud.
            if (voice.IsAboutToStart(samples))
            {
                return null;
            }

            if (voice.IsFree)
            {
                free ??= voice;
            }
            else if (!voice.IsLooping && (oldest is null || voice.Playback < oldest.Playback))
            {
                oldest = voice;
            }
        }

        return free ?? oldest;
    }

    private Voice? FindVoice(long playback)
    {
        foreach (var voice in _voices)
        {
            if (voice.Playback == playback && !voice.IsFree)
            {
                return voice;
            }
        }

        return null;
    }
}
