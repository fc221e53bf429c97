using Hosedown.Game.Bosses.Abilities.Jerk;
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
        Action done = CallActionsResolveState, walk = ContinueWith<BossTranslateState>;
        Bind(abilities.JerkParameters, JerkExecutor, jerk => JerkExecutor.CallJerk(Payload, jerk, done));
        Bind(abilities.FlamePuddleParameters, PuddleExecutor, puddles => PuddleExecutor.CallFlamePuddle(puddles, walk).Forget());
        Bind(
            abilities.RoundedShootingParameters, RoundedExecutor, fans => RoundedExecutor.CallRoundedShooting(fans, done).Forget());
    }
}
