/*
 * Turns the weapon skill values of the hub into effects on one enemy. The values are percentages,
 * which Share uses as a fraction and Roll as a chance. BaseEnemy.TakeShot asks for the damage
 * factor, tries bleeding, stun and push, and wraps the damage last.
 */
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.World.Enemies.States;

namespace Hosedown.Game.World.Enemies;

/// <summary>What the skills of the player's weapon do to the enemy that it hits.</summary>
public sealed class EnemySkillsHandler(SkillsHub skillsHub, HealthComponent health, BaseEnemy enemy, Body body)
{
    private const float Percent = 100f;
    private const float BleedingSeconds = 3f;

    /// <summary>
    /// The bonuses multiply rather than add: values of 20 and 50 give 1.2 * 1.5 = 1.8.
    /// </summary>
    public float GetExtraDamageFactor() =>
        (1f + Share(SkillType.WEAPON_SKILL_DAMAGE_FOR_ENEMY_WITH_LOW_HP))
        * (1f + Share(SkillType.WEAPON_SKILL_DAMAGE_FOR_ENEMY_WITH_HALF_HP));

    public void TryApplyBleeding()
    {
        if (Share(SkillType.WEAPON_SKILL_BLEED) is > 0f and var share)
        {
            health.ApplyBleeding(share, BleedingSeconds);
        }
    }

    public void TryStunItself()
    {
        if (Roll(SkillType.WEAPON_SKILL_STUN_FOR_TREE_SECONDS))
        {
            enemy.SwitchState<EnemyStunState>();
        }
    }

    public void TryPushItself(Vector2 direction, float power)
    {
        if (Roll(SkillType.WEAPON_SKILL_DISCARDING))
        {
            Push(direction, power);
        }
    }

    public void Push(Vector2 direction, float power) => body.AddForce(direction * power);

    /// <summary>
    /// A successful roll replaces the damage with the whole current health, negative because a
    /// health change below zero hurts.
    /// </summary>
    public long WrapInstantKillDamage(long damage) =>
        Roll(SkillType.WEAPON_SKILL_INSTANT_ENEMY_KILLING) ? -(long)health.CurrentHealth : damage;

    private float Share(SkillType skill) => skillsHub.GetWeaponSkillValue(skill) / Percent;

    /// <summary>
    /// Draws anew on each call, so the effects of one shot are independent; a value of 25 succeeds
    /// on draws up to 25.
    /// </summary>
    private bool Roll(SkillType skill) => enemy.App.Random.Range(0f, Percent) <= skillsHub.GetWeaponSkillValue(skill);
}
