namespace Hosedown.Engine.Audio;

/// <summary>One playback of one clip, as the device hears it.</summary>
internal sealed class Voice
{
    private const int Channels = AudioSystem.Channels;

    // A full swing of the volume takes about 6 ms: too short to hear as a fade, too long to hear as a click.
    private const float GainFollow = 1f / 64f;
    private const float Silent = 0.0005f;

    private Task<short[]>? _samples;
    private AudioBus? _bus;
    private bool _loops;
    private bool _stopping;
    private double _position;
    private float _gain;

    /// <summary>Tells this playback from earlier ones of the same voice; older playbacks have lower numbers.</summary>
    public long Playback { get; private set; }

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public bool IsFree => _samples is null;

    public bool IsLooping => !IsFree && _loops && !_stopping;

    public bool IsAboutToStart(Task<short[]> samples) => _samples == samples && _position == 0 && !_stopping && !_loops;

    public void Start(long playback, Task<short[]> samples, AudioBus bus, bool loops)
    {
        Playback = playback;
        _samples = samples;
        _bus = bus;
        _loops = loops;
        _stopping = false;
        _position = 0;
    }

    public void Stop() => _stopping = true;

    public void AddTo(Span<float> output, float masterVolume)
    {
        if (_samples is not { IsCompletedSuccessfully: true })
        {
            // A clip that is still being rendered starts as soon as it is ready.
            _samples = _stopping || _samples is { IsFaulted: true } ? null : _samples;
            return;
        }

        var samples = _samples.Result;
        var frames = samples.Length / Channels;
        var target = _stopping ? 0f : Volume * _bus!.Gain * masterVolume;
        if (_position == 0)
        {
            _gain = _loops ? 0f : target;
        }

        for (var i = 0; i < output.Length && _position < frames; i += Channels)
        {
            var frame = (int)_position;
            var next = frame + 1 < frames ? frame + 1 : _loops ? 0 : frame;
            var between = (float)(_position - frame);
            _gain += (target - _gain) * GainFollow;
            for (var channel = 0; channel < Channels; channel++)
            {
                var sample = float.Lerp(samples[frame * Channels + channel], samples[next * Channels + channel], between);
                output[i + channel] += sample * _gain / short.MaxValue;
            }

            _position = _loops ? (_position + Pitch) % frames : _position + Pitch;
        }

        if (_position >= frames || (_stopping && _gain < Silent))
        {
            _samples = null;
        }
    }
}
