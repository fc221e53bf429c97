using Hosedown.Game.Combat.Aiming;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.Bosses.Kinds;

/// <summary>A boss whose parts follow the player, and who stands still before each ability.</summary>
public abstract class AimingBoss : BossEnemy
{
    public required IReadOnlyList<BossWeaponRotator> BossWeaponRotators { get; init; }

    protected override void BeginBattle(SceneObject player)
    {
        foreach (var rotator in BossWeaponRotators)
        {
            rotator.SetTargetListening(player);
        }
    }

    protected override void DemandAbility()
    {
        Payload.BossAnimationComponent.SetAnimation(EnemyAnimationType.IDLE);
        base.DemandAbility();
    }
}
