using Hosedown.Game.Bosses.Abilities.Jerk;
using Hosedown.Game.Bosses.Abilities.Rays;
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
        Action done = CallActionsResolveState;
        Bind(abilities.JerkParameters, JerkExecutor, jerk => JerkExecutor.CallJerk(Payload, jerk, done));
        Bind(abilities.FlameProtectionParameters, ProtectionExecutor, flames => ProtectionExecutor.CallFlameProtection(flames, done));
        Bind(
            abilities.RoundedShootingParameters, RoundedExecutor, fans => RoundedExecutor.CallRoundedShooting(fans, done).Forget());
        Bind(abilities.WizardRaysParameters, RaysExecutor, rays => RaysExecutor.CallWizardRays(Owner, rays, done).Forget());
    }
}
