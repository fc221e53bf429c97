/*
 * Lays mines one after another at random spots of the boss's walk area, then reports the cast as
 * complete.
 */
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Abilities.Mines;
using Hosedown.Game.World.Spawning;

namespace Hosedown.Game.Bosses.Kinds.Dragons;

/// <summary>Strews mines over the walk area with a roar.</summary>
public sealed class DragonWithHorneMinesExecutor : BaseExecutor
{
    private const float SecondsBetweenMines = 0.2f;

    /// <summary>A mine arms too fast to step off, so spots this close to the player are drawn again.</summary>
    private const float SafeDistance = 1.2f;
    private const int MostRedraws = 8;

    public required DragonHeadWeapon HeadWeapon { get; init; }

    public async Task CallMines(BossPayload payload, MinesParameters parameters, Action onExecutingComplete)
    {
        // Thrown inside an async method, this lands in the returned task; no mine is laid and the
        // callback is not called.
        var area = payload.WalkArea ?? throw new InvalidOperationException("A boss that lays mines needs a walk area.");
        var parents = parameters.ParentsParameters;
        HeadWeapon.CastSKillAnimation();
        for (var i = 0; i < parameters.MinesCount; i++)
        {
            App.Instantiate(parameters.Mine, parents.AbilitiesParent, DrawSpot(area, parents.PlayerTransform))
                .Activate(parameters.Damage, parameters.WorkingTime);
            // The wait also follows the last mine, so five mines put the callback about 1 second
            // after the first.
            await Delay(SecondsBetweenMines);
        }

        onExecutingComplete();
    }

    private static Vector2 DrawSpot(EnemyWalkArea area, SceneObject? player)
    {
        var spot = area.GetAreaPosition();
        // Nine draws at most, the last kept even if it is too close, so a small area cannot trap
        // the loop. Without a player the comparison with null is false and the first draw stands.
        for (var redraw = 0; redraw < MostRedraws && player?.Position.DistanceTo(spot) < SafeDistance; redraw++)
        {
            spot = area.GetAreaPosition();
        }

        return spot;
    }
}
