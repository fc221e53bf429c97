/*
 * Ties the charge, the flame protection, the rounded shooting and the rays to their executors
 * through BindAbilities. Each cast method passes on CallActionsResolveState as the completion
 * callback. The executors of the flames, the shooting and the rays can hand their callback to
 * DragonHeadWeapon.CastSKillAnimation, which runs it a second after the roar begins.
 */
using Hosedown.Game.Bosses.Abilities.Jerk;
using Hosedown.Game.Bosses.Abilities.Protection;
using Hosedown.Game.Bosses.Abilities.Rays;
using Hosedown.Game.Bosses.Abilities.Rounded;
using Hosedown.Game.Bosses.Config;

namespace Hosedown.Game.Bosses.Kinds.Dragons;

/// <summary>The hornless dragon, who charges and wraps itself in fire.</summary>
public sealed class BossDragonWithoutHorne : BossEnemy
{
    public required DragonWithoutHorneJerkExecutor JerkExecutor { get; init; }
    public required DragonWithoutHorneFlameProtectionExecutor ProtectionExecutor { get; init; }
    public required DragonWithoutHorneRoundedShootingExecutor RoundedExecutor { get; init; }
    public required DragonWithoutHorneWizardRaysExecutor RaysExecutor { get; init; }

    protected override void BindAbilities(BossesAbilitiesConfig abilities)
    {
        Bind(abilities.JerkParameters, JerkExecutor, CastJerk);
        Bind(abilities.FlameProtectionParameters, ProtectionExecutor, CastFlameProtection);
        Bind(abilities.RoundedShootingParameters, RoundedExecutor, CastRoundedShooting);
        Bind(abilities.WizardRaysParameters, RaysExecutor, CastWizardRays);
    }

    private void CastJerk(JerkParameters parameters) =>
        JerkExecutor.CallJerk(Payload, parameters, CallActionsResolveState);

    /// <summary>
    /// Reports back after the roar and not after the flames, so the boss is free to go on while
    /// they may still turn.
    /// </summary>
    private void CastFlameProtection(FlameProtectionParameters parameters) =>
        ProtectionExecutor.CallFlameProtection(parameters, CallActionsResolveState);

    /// <summary>
    /// The callback, not the dropped task, tells the boss that the shooting is over.
    /// </summary>
    private void CastRoundedShooting(RoundedShootingParameters parameters) =>
        RoundedExecutor.CallRoundedShooting(parameters, CallActionsResolveState).Forget();

    private void CastWizardRays(WizardRaysParameters parameters) =>
        RaysExecutor.CallWizardRays(Owner, parameters, CallActionsResolveState).Forget();
}
