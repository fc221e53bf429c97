namespace Hosedown.Engine.Audio;

/// <summary>Note names and frequencies. A key is a count of semitones, with middle C ("C4") at 60.</summary>
public static class Pitches
{
    public const int Octave = 12;

    private const string NamesBySemitone = "C D EF G A B";
    private const int ConcertKey = 69;
    private const float ConcertHertz = 440f;

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb2".</summary>
    public static float Of(string note) => Of(Key(note));

    public static float Of(int key) => ConcertHertz * Ratio(key - ConcertKey);

    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / Octave);

    internal static int Key(string note)
    {
        var semitone = ReadLetter(note, out var rest);
        return int.TryParse(rest, out var octave)
            ? (octave + 1) * Octave + semitone
            : throw new FormatException($"The note \"{note}\" has no octave.");
    }

    /// <summary>Reads the letter and accidental that a note or a chord begins with, as semitones above C.</summary>
    internal static int ReadLetter(string text, out string rest)
    {
        var semitone = NamesBySemitone.IndexOf(text[0]);
        if (semitone < 0)
        {
            throw new FormatException($"\"{text}\" does not begin with a note name.");
        }

        var accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(1 + Math.Abs(accidental))..];
        return semitone + accidental;
    }
}
