/*
 * Builds the enemy that fights from behind a shield. Create hangs a shield on an arm of its own
 * under the rig's facing object, registers its sprite and its EnemyShield with the rig, adds the
 * gun, and finishes with a fireball as the shot. The static config ties the firing distance to the
 * shielded attack state.
 */
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Enemies.Attacks;
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Content.Templates.Enemies;

/// <summary>Trudges up close, plants its shield and fires round it. It is soft only while it walks.</summary>
public static class ShieldBearer
{
    private static readonly EnemyLook Look = new("shield-bearer", EnemyPoses.Brace, "weapon", "shield");

    /// <summary>
    /// ShootingRange is nine tenths of HoldRange, so the attack begins a little inside that
    /// distance and follows it when the constant changes.
    /// </summary>
    private static readonly EnemyConfig Config = new()
    {
        EnemyType = EnemyType.COMMON_SHIELD,
        BaseHealth = 140,
        BaseDamage = 14,
        LootAmount = EnemyTemplates.OrdinaryLoot,
        MovementSpeed = 1f,
        FollowSpeedMultiplier = 1.3f,
        DetectionRadius = 5f,
        ShootingRange = 0.9f * EnemyShieldedAttackState.HoldRange,
        AimingTime = 1.2f,
        BullletMoveSpeed = 3f,
        ShieldIgnoringEffect = 0.5f,
    };

    public static BaseEnemy Create(bool isElite)
    {
        var rig = new EnemyRig(nameof(ShieldBearer), Look, isElite);
        var holder = rig.Facing.AddChild("Shield arm");
        var shield = holder.AddChild("Shield", new Vector2(0.12f, -0.03f));
        rig.AddPart(shield, "shield");
        // The clang emitter is a child of the shield, so its ring and sparks appear at the shield
        // wherever that has moved.
        rig.AddStaff(holder, [], shield.Add(new EnemyShield
        {
            ActivatedShieldPosition = new(-0.14f, 0.12f),
            TranslateInterval = 0.06f,
            ApplingShieldVFX = shield.AddEmitter(
                "Clang", new Vector2(0.4f, 0.1f), FireEffects.Shockwave(1.5f, FirePalette.Yellow), FireEffects.Sparks(8, 3f)),
        }));
        rig.AddGun(length: 0.5f, shoulder: new(0f, -0.05f));
        return rig.Finish(Config, SoundType.NPC_GUN, EnemyShots.Fireball);
    }
}
