namespace Hosedown.Engine.Audio;

/// <summary>A chord symbol such as "Am", "Bb", "G7" or "Fmaj7".</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int MinorSeventh = 10;

    public static Chord Parse(string symbol)
    {
        var root = Pitches.ReadLetter(symbol, out var quality);
        return new Chord(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{symbol}\" is not a known chord."),
        });
    }

    /// <summary>The keys for a symbol of an accompaniment: a degree (1, 3, 5, 7, 8, 10, 12) or "X", the whole chord.</summary>
    public IEnumerable<int> Keys(string symbol, int lowestKey)
    {
        // Keeping a whole chord within one octave makes each voice move as little as it can to the next.
        if (symbol == "X")
        {
            return Intervals.Select(interval => FirstFrom(lowestKey, Root + interval));
        }

        return [FirstFrom(lowestKey, Root) + Interval(symbol)];
    }

    private int Interval(string degree) => degree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "7" => Intervals is [_, _, _, var seventh] ? seventh : MinorSeventh,
        "8" => Pitches.Octave,
        "10" => Pitches.Octave + Intervals[1],
        "12" => Pitches.Octave + Intervals[2],
        _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
    };

    private static int FirstFrom(int lowestKey, int semitone) =>
        lowestKey + ((semitone - lowestKey) % Pitches.Octave + Pitches.Octave) % Pitches.Octave;
}
