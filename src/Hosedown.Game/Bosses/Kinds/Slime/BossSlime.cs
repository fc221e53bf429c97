/*
 * Ties the rush, the puddles and the rounded shooting to their executors through BindAbilities.
 * The rush and the shooting end in CallActionsResolveState, while the puddles lead straight into
 * BossTranslateState. Aiming at the player and the idle pose before an ability come from the base
 * class.
 */
using Hosedown.Game.Bosses.Abilities.Jerk;
using Hosedown.Game.Bosses.Abilities.Puddles;
using Hosedown.Game.Bosses.Abilities.Rounded;
using Hosedown.Game.Bosses.Config;
using Hosedown.Game.Bosses.States;

namespace Hosedown.Game.Bosses.Kinds.Slime;

/// <summary>A heap of lava that rushes, spits and leaves a burning trail.</summary>
public sealed class BossSlime : AimingBoss
{
    public required SlimeJerkExecutor JerkExecutor { get; init; }
    public required SlimeFlamePuddleExecutor PuddleExecutor { get; init; }
    public required SlimeRoundedShootingExecutor RoundedExecutor { get; init; }

    protected override void BindAbilities(BossesAbilitiesConfig abilities)
    {
        Bind(abilities.JerkParameters, JerkExecutor, CastJerk);
        Bind(abilities.FlamePuddleParameters, PuddleExecutor, CastFlamePuddle);
        Bind(abilities.RoundedShootingParameters, RoundedExecutor, CastRoundedShooting);
    }

    private void CastJerk(JerkParameters parameters) =>
        JerkExecutor.CallJerk(Payload, parameters, CallActionsResolveState);

    /// <summary>
    /// The callback comes 0.25 seconds into the cast while the executor goes on dropping puddles,
    /// so moving to the walking state is what stretches them into a trail.
    /// </summary>
    private void CastFlamePuddle(FlamePuddleParameters parameters) =>
        PuddleExecutor.CallFlamePuddle(parameters, () => ContinueWith<BossTranslateState>()).Forget();

    private void CastRoundedShooting(RoundedShootingParameters parameters) =>
        RoundedExecutor.CallRoundedShooting(parameters, CallActionsResolveState).Forget();
}
