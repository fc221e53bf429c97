namespace Hosedown.Engine.Audio;

internal readonly record struct VoiceSettings(AudioBus Bus, float Volume, float Pitch, bool Loops);

/// <summary>One playback of one clip, as the device hears it.</summary>
internal sealed class Voice
{
    private const int Channels = AudioSystem.Channels;

    // A full swing of the volume takes about 6 ms: too short to hear as a fade, too long to hear as a click.
    private const float GainFollow = 1f / 64f;
    private const float Silent = 0.0005f;

    private Task<short[]>? _samples;

    // What the voice played before a newer sound took it over, fading out beside the newcomer.
    private Voice? _fading;
    private VoiceSettings _settings;
    private bool _stopping;
    private float _gain;

    // In frames of the clip; negative while the voice waits for its turn.
    private double _position;

    /// <summary>Tells this playback from earlier ones of the same voice; older playbacks have lower numbers.</summary>
    public long Playback { get; private set; }

    public bool IsFree => _samples is null;

    public bool IsLooping => !IsFree && _settings.Loops && !_stopping;

    public bool IsAboutToStart(Task<short[]> samples) => _samples == samples && _position == 0 && !_stopping && !_settings.Loops;

    public void Start(long playback, Task<short[]> samples, VoiceSettings settings, float delaySeconds)
    {
        if (!IsFree)
        {
            (_fading ??= new Voice()).FadeOut(this);
        }

        Playback = playback;
        _samples = samples;
        _settings = settings;
        _stopping = false;
        _gain = 0f;
        _position = -Math.Round(delaySeconds * AudioSystem.SampleRate);
    }

    public void Adjust(float volume, float pitch) => _settings = _settings with { Volume = volume, Pitch = pitch };

    public void Stop() => _stopping = true;

    public void AddTo(Span<float> output, float masterVolume)
    {
        if (_fading is { IsFree: false })
        {
            _fading.AddTo(output, masterVolume);
        }

        if (_samples is { IsCompletedSuccessfully: true })
        {
            Mix(_samples.Result, output, _stopping ? 0f : _settings.Volume * _settings.Bus.Gain * masterVolume);
        }
        else if (_stopping || _samples is null or { IsFaulted: true })
        {
            _samples = null;
        }
        else
        {
            // A clip that is still being rendered keeps time, and joins in where it would have been by then.
            _position += output.Length / Channels * _settings.Pitch;
        }
    }

    /// <summary>Carries on where <paramref name="other"/> is, on the way to silence.</summary>
    private void FadeOut(Voice other)
    {
        (Playback, _samples, _settings, _gain, _position) =
            (other.Playback, other._samples, other._settings, other._gain, other._position);
        _stopping = true;
    }

    private void Mix(short[] samples, Span<float> output, float targetGain)
    {
        var frames = samples.Length / Channels;
        var loops = _settings.Loops;

        // A sound begins from silence and needs no fade, which would blunt it; a loop begins in mid-flow.
        if (_position == 0 && !loops)
        {
            _gain = targetGain;
        }

        for (var i = 0; i < output.Length && (loops || _position < frames); i += Channels)
        {
            _gain += (targetGain - _gain) * GainFollow;
            if (_position >= 0)
            {
                var frame = (int)(_position % frames);
                var next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
                var between = (float)(_position % 1);
                for (var channel = 0; channel < Channels; channel++)
                {
                    var sample = float.Lerp(samples[(frame * Channels) + channel], samples[(next * Channels) + channel], between);
                    output[i + channel] += sample * _gain / short.MaxValue;
                }
            }

            _position += _settings.Pitch;
        }

        if ((!loops && _position >= frames) || (_stopping && _gain < Silent))
        {
            _samples = null;
        }
    }
}
