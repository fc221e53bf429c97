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
                voice.AddTo(buffer, _system.IsMuted ? 0f : _system.Volume);
            }

            _limiter.Apply(buffer);
        }
    }

    /// <summary>
    /// Starts a clip, after its intro if it has one, and returns the number by which both are adjusted and stopped.
    /// </summary>
    internal long Start(AudioClip clip, AudioClip? intro, VoiceSettings settings)
    {
        var introSamples = intro is null ? null : Library.Request(intro);
        var samples = Library.Request(clip);
        lock (_gate)
        {
            var playback = ++_playbacks;
            if (introSamples is not null)
            {
                ChooseVoice(introSamples)?.Start(playback, introSamples, settings with { Loops = false }, delaySeconds: 0f);
            }

            ChooseVoice(samples)?.Start(playback, samples, settings, intro?.Length ?? 0f);
            return playback;
        }
    }

    internal void Adjust(long playback, float volume, float pitch)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Playback == playback)
                {
                    voice.Adjust(volume, pitch);
                }
            }
        }
    }

    internal void Stop(long playback)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Playback == playback)
                {
                    voice.Stop();
                }
            }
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
}
