namespace Hosedown.Engine.Physics;

/// <summary>Which layers meet. Layers that are not paired here pass through each other unnoticed.</summary>
public sealed class CollisionMatrix
{
    private readonly LayerMask[] _partners = new LayerMask[LayerMask.LayerCount];

    /// <summary>Lets a layer meet each of the others, and them meet it.</summary>
    public CollisionMatrix Pair(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            _partners[layer] |= LayerMask.Of(other);
            _partners[other] |= LayerMask.Of(layer);
        }

        return this;
    }

    public LayerMask PartnersOf(int layer) => _partners[layer];
}
