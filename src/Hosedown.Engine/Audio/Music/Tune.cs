namespace Hosedown.Engine.Audio;

/// <summary>A piece of music: an intro that is played once and leads into a seamless loop.</summary>
public sealed class Tune
{
    private const int StepsPerBeat = 4;
    private const float SecondsPerMinute = 60f;

    // Tunes keep the levels of their instruments: levelled by itself, a sparse intro would come out louder than its loop.
    private const float Gain = 0.7f;

    private readonly float _stepSeconds;
    private readonly float _swing;

    /// <param name="swing">How late every second step comes, as a share of a step.</param>
    public Tune(string name, float beatsPerMinute, Section intro, Section[] loop, float swing = 0f)
    {
        _stepSeconds = SecondsPerMinute / beatsPerMinute / StepsPerBeat;
        _swing = swing;
        Intro = Arrange(name + "-intro", [intro], isSeamless: false);
        Loop = Arrange(name + "-loop", loop, isSeamless: true);
    }

    public AudioClip Intro { get; }

    public AudioClip Loop { get; }

    private AudioClip Arrange(string name, Section[] sections, bool isSeamless)
    {
        var steps = sections.Sum(section => section.Bars) * Section.StepsPerBar;
        return new AudioClip(name, Play(sections), TimeOfStep(steps), isSeamless) { Gain = Gain };
    }

    private IEnumerable<Tone> Play(Section[] sections) =>
        sections.SelectMany((section, index) => section.Play(sections[..index].Sum(earlier => earlier.Bars), TimeOfStep));

    private float TimeOfStep(int step) => (step + step % 2 * _swing) * _stepSeconds;
}
