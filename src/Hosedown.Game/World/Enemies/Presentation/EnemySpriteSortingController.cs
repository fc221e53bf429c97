/*
 * Compares heights with the player on each step and keeps the body's sorting order one to either
 * side of 150, with the shadow and the marker one below the body.
 */
using Hosedown.Game.Shell.Markers;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Game.World.Enemies.Presentation;

/// <summary>Draws an enemy just in front of or just behind the player, where nothing is sorted by height.</summary>
public sealed class EnemySpriteSortingController : Component
{
    private const int PlayerOrder = 150;

    private int _currentOrder;

    public PlayerFounder? Finder { get; init; }
    public required SpriteRenderer Body { get; init; }
    public required SpriteRenderer Shadow { get; init; }
    public required SpriteRenderer TargetMarker { get; init; }

    protected override void OnFirstFrame()
    {
        _currentOrder = Body.SortingOrder;
        Body.SortingOrder = TargetMarker.SortingOrder = _currentOrder - 1;
    }

    protected override void OnStep()
    {
        var player = Finder?.GetPlayer();
        // Once the order has gone back to 150 for want of a player, later steps skip the writes.
        if (Finder is null || (player is null && _currentOrder == PlayerOrder))
        {
            return;
        }

        // A player at Y 3 and an enemy at Y 2 give 151; equal heights give 149.
        _currentOrder = player is null ? PlayerOrder : PlayerOrder + (player.Position.Y > Position.Y ? 1 : -1);
        Body.SortingOrder = _currentOrder;
        Shadow.SortingOrder = TargetMarker.SortingOrder = _currentOrder - 1;
    }
}
