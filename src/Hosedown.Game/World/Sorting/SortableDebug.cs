/*
 * Writes the given height and order into two texts, in the invariant culture so that decimals look
 * the same under every system language.
 */
namespace Hosedown.Game.World.Sorting;

/// <summary>A developer's read-out of an item's height and order.</summary>
public sealed class SortableDebug : Component
{
    public required TextRenderer PositionInfo { get; init; }
    public required TextRenderer OrderInfo { get; init; }

    public void UpdateDebugView(float position, int order)
    {
        PositionInfo.Text = FormattableString.Invariant($"pos: {position}");
        OrderInfo.Text = FormattableString.Invariant($"ord: {order}");
    }
}
