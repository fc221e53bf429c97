namespace Hosedown.Engine.Audio;

/// <summary>The tones that make one note. Their pitches are multiples of the note's own; a drum's are in hertz.</summary>
public sealed class Instrument(params Tone[] layers)
{
    /// <summary>Where chords are laid out from, for an instrument that accompanies.</summary>
    public string LowestNote { get; init; } = "G3";

    /// <summary>The same instrument, louder or softer.</summary>
    public Instrument Gain(float factor) => new([.. layers.Select(layer => layer.Gain(factor))]) { LowestNote = LowestNote };

    internal IEnumerable<Tone> Play(int key, float start, float length) =>
        layers.Select(layer => layer.Transposed(Pitches.Of(key)).At(start) with { Length = length });

    internal IEnumerable<Tone> Hit(float start, float strength) => layers.Select(layer => layer.At(start).Gain(strength));
}
