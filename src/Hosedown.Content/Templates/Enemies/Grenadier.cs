using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Enemies;

namespace Hosedown.Content.Templates.Enemies;

/// <summary>Lobs bombs at the spot where the player stands, so that he cannot stay there.</summary>
public static class Grenadier
{
    private static readonly EnemyLook Look = new("grenadier", EnemyPoses.Throw);

    private static readonly EnemyConfig Config = new()
    {
        EnemyType = EnemyType.COMMON_GRANADER,
        BaseHealth = 110,
        BaseDamage = 50,
        LootAmount = EnemyTemplates.OrdinaryLoot,
        MovementSpeed = 1.2f,
        FollowSpeedMultiplier = 1.4f,
        DetectionRadius = 5f,
        ShootingRange = 4f,
        ReloadTime = 2.2f,
        ExplosionRadius = 0.95f,

        // A bomb is in the air for two seconds over this.
        BullletMoveSpeed = 1.6f,
    };

    public static BaseEnemy Create(bool isElite)
    {
        var rig = new EnemyRig(nameof(Grenadier), Look, isElite);
        rig.WarnOverhead(seconds: 0.9f);
        return rig.Finish(Config, SoundType.NONE, EnemyShots.Bomb);
    }
}
