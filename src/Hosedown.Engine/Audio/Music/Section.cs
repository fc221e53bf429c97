using System.Globalization;

namespace Hosedown.Engine.Audio;

/// <summary>Some bars of music: a chord for each, and the lines played over them. Adding a line gives a new section.</summary>
/// <remarks>
/// A bar has sixteen steps and "|" separates bars; a line with fewer bars than the section repeats. A note is a symbol and
/// its steps ("E5:4"; two when left out), and "-" is a rest.
/// </remarks>
public sealed class Section
{
    public const int StepsPerBar = 16;

    private const int DefaultSteps = 2;
    private const float HeldShare = 0.9f;
    private const float SoftHit = 0.5f;
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Chord[] _chords;
    private readonly Line[] _lines;

    public Section(string chords)
        : this([.. chords.Split(' ', Tidy).Select(Chord.Parse)], [])
    {
    }

    private Section(Chord[] chords, Line[] lines)
    {
        _chords = chords;
        _lines = lines;
    }

    private delegate IEnumerable<Tone> BarPlayer(string bar, Chord chord, Func<int, float> timeOfStep);

    public int Bars => _chords.Length;

    /// <summary>Adds a line of named notes: "A4:4 C5 E5 -:8".</summary>
    public Section Melody(Instrument instrument, string bars, int octaves = 0) =>
        With(bars, (bar, _, time) => PlayNotes(instrument, bar, time, note => [Pitches.Key(note) + octaves * Pitches.Octave]));

    /// <summary>Adds a line that follows the chords, in their degrees or "X" for all of a chord: "1:4 5:4 X:8".</summary>
    public Section Accompany(Instrument instrument, string bars)
    {
        var lowestKey = Pitches.Key(instrument.LowestNote);
        return With(bars, (bar, chord, time) => PlayNotes(instrument, bar, time, symbol => chord.Keys(symbol, lowestKey)));
    }

    /// <summary>Adds a drum, a character for each step: "x" is a hit, "o" a soft one and "." none.</summary>
    public Section Drum(Instrument drum, string bars) => With(bars, (bar, _, time) => PlayHits(drum, bar, time));

    /// <summary>Adds a drum to one bar alone, counted from 1.</summary>
    public Section DrumInBar(int bar, Instrument drum, string steps) =>
        Drum(
            drum, string.Join('|', Enumerable.Range(1, Bars).Select(each => each == bar ? steps : new string('.', StepsPerBar))));

    internal IEnumerable<Tone> Play(int firstBar, Func<int, float> timeOfStep) =>
        from line in _lines
        from bar in Enumerable.Range(0, Bars)
        let firstStep = (firstBar + bar) * StepsPerBar
        from tone in line.Player(line.Bars[bar % line.Bars.Length], _chords[bar], step => timeOfStep(firstStep + step))
        select tone;

    private Section With(string bars, BarPlayer player) => new(_chords, [.. _lines, new Line(bars.Split('|', Tidy), player)]);

    private static List<Tone> PlayNotes(
        Instrument instrument, string bar, Func<int, float> time, Func<string, IEnumerable<int>> keys)
    {
        var tones = new List<Tone>();
        var step = 0;
        foreach (var note in bar.Split(' ', Tidy).Select(note => note.Split(':')))
        {
            var steps = note.Length > 1 ? int.Parse(note[1], CultureInfo.InvariantCulture) : DefaultSteps;
            var start = time(step);
            step += steps;
            if (note[0] != "-")
            {
                // Rounded, so that equal notes are equal tones and are rendered only once.
                var length = MathF.Round((time(step) - start) * HeldShare, digits: 2);
                tones.AddRange(keys(note[0]).SelectMany(key => instrument.Play(key, start, length)));
            }
        }

        CheckFull(bar, step);
        return tones;
    }

    private static IEnumerable<Tone> PlayHits(Instrument drum, string bar, Func<int, float> time)
    {
        CheckFull(bar, bar.Length);
        return bar.SelectMany((mark, step) => mark == '.' ? [] : drum.Hit(time(step), mark == 'o' ? SoftHit : 1f));
    }

    private static void CheckFull(string bar, int steps)
    {
        if (steps != StepsPerBar)
        {
            throw new FormatException($"The bar \"{bar}\" has {steps} steps instead of {StepsPerBar}.");
        }
    }

    private sealed record Line(string[] Bars, BarPlayer Player);
}
