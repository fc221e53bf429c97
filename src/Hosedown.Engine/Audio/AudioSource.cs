namespace Hosedown.Engine.Audio;

/// <summary>Plays one clip at a time. It keeps its own time, so the game goes the same with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    private long _playback;
    private float _secondsLeft;

    public AudioClip? Clip { get; set; }

    /// <summary>The name of the mixer group; the master when null.</summary>
    public string? Group { get; set; }

    public bool Loops { get; set; }

    /// <summary>Whether the clip starts whenever the source is enabled.</summary>
    public bool PlaysWhenEnabled { get; init; }

    public float Volume { get; set => Adjust(ref field, value); } = 1f;
    public float Pitch { get; set => Adjust(ref field, value); } = 1f;
    public bool IsPlaying => _secondsLeft > 0f;

    public void Play() => Start(intro: null);

    /// <summary>Plays a tune's intro and then its loop, which joins on the very sample whatever the game is doing.</summary>
    public void Play(Tune tune)
    {
        (Clip, Loops) = (tune.Loop, true);
        Start(tune.Intro);
    }

    public void Stop()
    {
        App.Audio.Output?.Stop(_playback);
        _secondsLeft = 0f;
    }

    public Tween FadeTo(float volume, float seconds) => this.ValueTo(() => Volume, value => Volume = value, volume, seconds);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        _secondsLeft = MathF.Max(0f, _secondsLeft - (App.Time.UnscaledDelta * Pitch));
        IsResting = !IsPlaying;
    }

    private void Start(AudioClip? intro)
    {
        if (Clip is null || !IsRunning)
        {
            return;
        }

        // A clip that has run its length is left to ring out.
        if (IsPlaying)
        {
            Stop();
        }

        var audio = App.Audio;
        var bus = Group is null ? audio.Mixer.Master : audio.Mixer[Group];
        _secondsLeft = Loops ? float.PositiveInfinity : Clip.Length;
        _playback = audio.Output?.Start(Clip, intro, new(bus, Volume, Pitch, Loops)) ?? 0;
        IsResting = false;
        audio.ReportPlayed(this);
    }

    private void Adjust(ref float setting, float value)
    {
        setting = value;
        if (IsPlaying)
        {
            App.Audio.Output?.Adjust(_playback, Volume, Pitch);
        }
    }
}
