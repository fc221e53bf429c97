/*
 * Stores the set as one bit per layer, so `|`, `&` and `~` are single bitwise operations and
 * `default` is the empty set.
 */
namespace Hosedown.Engine.Physics;

/// <summary>A set of collision layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            // Layers run from 0 to 31; C# uses only the low five bits of the shift, so 32 would
            // land on layer 0.
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator &(LayerMask left, LayerMask right) => new(left.Bits & right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
