/*
 * Generate clears the previous tiles, lays a grid of one-unit tiles centred on VariationsParent,
 * and sizes the shine to match. It can be called again, since it starts with RemoveFloor.
 */
namespace Hosedown.Game.World.Scenery;

/// <summary>Covers an outline with loose tiles, each turned at random: a floor for a place that has no text map.</summary>
public sealed class StageFloor : Component
{
    private const int TileOrder = -100;
    /// <summary>
    /// Higher than TileOrder, so within one sorting layer the shine is drawn over the tiles.
    /// </summary>
    private const int ShineOrder = -90;
    private const int QuarterTurns = 4;

    public required Collider FormCollider { get; init; }
    public required SpriteRenderer FloorShine { get; init; }
    public required SceneObject VariationsParent { get; init; }
    public required IReadOnlyList<Sprite> FloorVariations { get; init; }
    public Color? CustomColor { get; init; }

    public void Generate()
    {
        RemoveFloor();
        // Rounding up leaves no uncovered strip at the edge: bounds of 4.2 by 3 give 5 by 3, or 15
        // tiles.
        var size = Vector2.Round(FormCollider.Bounds.Size, MidpointRounding.ToPositiveInfinity);
        for (var column = 0; column < size.X; column++)
        {
            for (var row = 0; row < size.Y; row++)
            {
                // Subtracting half of size minus one centres the grid: five columns stand at -2 to
                // 2, four at -1.5 to 1.5.
                var tile = VariationsParent.AddChild(
                    $"floor_{column}_{row}", new Vector2(column, row) - ((size - Vector2.One) / 2f));
                tile.LocalAngle = App.CosmeticRandom.Range(0, QuarterTurns) * 360f / QuarterTurns;
                tile.Add(new SpriteRenderer
                {
                    Sprite = App.CosmeticRandom.Pick(FloorVariations),
                    Color = CustomColor ?? Color.White,
                    SortingLayer = SortingLayers.Floor,
                    SortingOrder = TileOrder,
                });
            }
        }

        FloorShine.SortingOrder = ShineOrder;
        FloorShine.Size = size;
    }

    public void RemoveFloor()
    {
        // This destroys all children of VariationsParent, so nothing but tiles should be placed
        // under it.
        foreach (var tile in VariationsParent.Children)
        {
            tile.Destroy();
        }
    }
}
