/*
 * Defines the skills for weapons and outfit pieces, with the range of values they have at each
 * rarity. Build lists the skills in two groups, giving a range for a common item and the item
 * types that carry the skill. Skill expands such a line into a full config: it scales the range
 * once per rarity and attaches the result to each carrier. The carrier arrays are shared by many
 * lines, so changing one array changes who can carry a whole group of skills.
 */
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Progression.Equipment;
using static Hosedown.Game.Combat.Skills.SkillType;

namespace Hosedown.Content.Tables.Progression;

/// <summary>The skills that items roll. Those without an effect in a fight are left out.</summary>
public static class SkillTable
{
    /// <summary>Each step of rarity adds this share of a skill's common range.</summary>
    private const float GainPerRarity = 0.3f;

    private static readonly ItemType[] Pistols = [ItemType.PISTOL];
    private static readonly ItemType[] Grenades = [ItemType.GRENADE];
    /// <summary>
    /// This has to stay above Guns, and Guns above Weapons. Static fields are set from top to
    /// bottom, and spreading an array that is still null would throw while the class is being
    /// initialised.
    /// </summary>
    private static readonly ItemType[] Repeaters = [ItemType.PISTOL, ItemType.AUTOMATIC_RIFLE];
    private static readonly ItemType[] Guns = [.. Repeaters, ItemType.RIFLE, ItemType.SHOTGUN];
    private static readonly ItemType[] Weapons = [.. Guns, .. Grenades];
    /// <summary>
    /// Outfit skills use this one array, so no outfit skill is tied to a single piece such as the
    /// helmet.
    /// </summary>
    private static readonly ItemType[] Outfit = [ItemType.HELMET, ItemType.ARMOR, ItemType.GLOVE, ItemType.BOOT];

    /// <summary>
    /// The two numbers on a line are the lowest and highest value on a common item. Where a skill
    /// lowers something the range is negative and still starts with the smaller number, as in -10
    /// to -6 for reloading. Values are percentages unless the line says otherwise, as the
    /// ammunition skill does.
    /// </summary>
    public static SkillsConfig Build() => new()
    {
        WeaponSkills =
        [
            Skill(WEAPON_SKILL_DAMAGE, "ui/stats/damage", 6f, 10f, Weapons),
            Skill(WEAPON_SKILL_CRITICAL_CHANCE, "ui/stats/critical-chance", 3f, 5f, Weapons),
            Skill(WEAPON_SKILL_CRITICAL_DAMAGE, "ui/stats/critical-damage", 10f, 16f, Weapons),
            Skill(WEAPON_SKILL_RANGE, "ui/stats/range", 4f, 7f, Guns),
            Skill(WEAPON_SKILL_DAMAGE_AFTER_KILL_FOR_TREE_SECONDS, "ui/stats/after-kill", 10f, 16f, Weapons),
            Skill(WEAPON_SKILL_RELOADING, "ui/icon-reload", -10f, -6f, Weapons),
            Skill(WEAPON_SKILL_BLEED, "ui/stats/soak", 1f, 1.5f, Weapons),
            Skill(WEAPON_SKILL_DOUBLE_SHOT, "ui/stats/double-shot", 6f, 10f, Repeaters),
            Skill(WEAPON_SKILL_AMMUNITION, "ui/stats/ammunition", 1f, 2f, Weapons, SkillValueType.VALUE),
            Skill(WEAPON_SKILL_EXPLOSION_ZONE, "ui/stats/radius", 6f, 10f, Grenades),
            Skill(WEAPON_SKILL_RICOCHET, "ui/stats/ricochet", 12f, 18f, Pistols),
            Skill(WEAPON_SKILL_INSTANT_RELOADING, "ui/stats/instant-reload", 8f, 13f, Weapons),
            Skill(WEAPON_SKILL_BULLET_SPEED, "ui/stats/speed", 10f, 16f, Guns),
            Skill(WEAPON_SKILL_STUN_FOR_TREE_SECONDS, "ui/stats/stun", 3f, 5f, Weapons),
            Skill(WEAPON_SKILL_DAMAGE_AFTER_HIT_FOR_TREE_SECONDS, "ui/stats/after-hit", 6f, 11f, Weapons),
            Skill(WEAPON_SKILL_PIERCE_ENEMY, "ui/stats/pierce", 12f, 18f, Pistols),
            Skill(WEAPON_SKILL_DAMAGE_FOR_LAST_BULLET, "ui/stats/last-round", 25f, 40f, Weapons),
            Skill(WEAPON_SKILL_DAMAGE_FOR_ENEMY_WITH_LOW_HP, "ui/stats/weak-target", 7f, 11f, Weapons),
            Skill(WEAPON_SKILL_MOVEMENT_SPEED_BY_KILLING, "ui/stats/sprint", 8f, 12f, Weapons),
            Skill(WEAPON_SKILL_INSTANT_ENEMY_KILLING, "ui/stats/douse", 1f, 1.6f, Weapons),
            Skill(WEAPON_SKILL_DAMAGE_FOR_ENEMY_WITH_HALF_HP, "ui/stats/splash", 5f, 9f, Weapons),
            Skill(WEAPON_SKILL_DISCARDING, "ui/stats/push", 10f, 16f, Guns),
            Skill(WEAPON_SKILL_SHIELD_AFTER_DAMAGE, "ui/stats/shield", 1.5f, 2.5f, Weapons),
            Skill(WEAPON_SKILL_DAMAGE_BY_DISTANCE, "ui/stats/range", 60f, 100f, Guns),
            Skill(WEAPON_SKILL_CALL_LIGHTING_STRIKE, "ui/icon-power", 3f, 5f, Weapons),
            Skill(WEAPON_SKILL_ACCURACY, "ui/stats/accuracy", -15f, -9f, Guns),
            Skill(WEAPON_SKILL_DAMAGE_BY_EMPTY_BULLET, "ui/stats/spent-rounds", 1f, 1.6f, Weapons),
        ],
        OutfitSkills =
        [
            Skill(OUTFIT_SKILL_GUNSLINGER, "ui/resources/drawing-pistol", 5f, 8f, Outfit),
            Skill(OUTFIT_SKILL_MARAUDER, "ui/resources/drawing-automatic-rifle", 5f, 8f, Outfit),
            Skill(OUTFIT_SKILL_DEADEYE, "ui/resources/drawing-rifle", 5f, 8f, Outfit),
            Skill(OUTFIT_SKILL_BOMBARDIER, "ui/resources/drawing-grenade", 5f, 8f, Outfit),
            Skill(OUTFIT_SKILL_ENFORCER, "ui/resources/drawing-shotgun", 5f, 8f, Outfit),
            Skill(OUTFIT_SKILL_AMBUSH, "ui/stats/critical-chance", 4f, 7f, Outfit),
            Skill(OUTFIT_SKILL_EVASIVE, "ui/stats/evade", 2f, 3f, Outfit),
            Skill(OUTFIT_SKILL_ADRENALIZED, "ui/stats/sprint", 5f, 8f, Outfit),
            Skill(OUTFIT_SKILL_AMPLIFYING, "ui/stats/instant-reload", 6f, 10f, Outfit),
            Skill(OUTFIT_SKILL_VAMPIRIC, "ui/stats/healing", 1.5f, 2.5f, Outfit),
            Skill(OUTFIT_SKILL_SHARPSHOOTER, "ui/icon-clock", 3f, 5f, Outfit),
            Skill(OUTFIT_SKILL_SLAYER, "ui/stats/elite", 10f, 16f, Outfit),
            Skill(OUTFIT_SKILL_PRECISE, "ui/stats/accuracy", -5f, -3f, Outfit),
        ],
    };

    /// <summary>A skill with its range on a common item. Its name is also the term of its text.</summary>
    private static SkillConfig Skill(
        SkillType type, string icon, float min, float max, ItemType[] carriers, SkillValueType valueType = SkillValueType.PERCENT)
    {
        // ToList works the ranges out once. Without it the lazy query could run again for each
        // carrier, giving the same numbers for more work. As the carriers get the same list, a
        // skill's strength depends on rarity and not on the item type.
        var ranges = ItemKinds.Rarities.Select(RangeAt).ToList();
        // The enum name doubles as the text key, so renaming a SkillType member also changes the
        // text the skill refers to.
        return new(
            type, type.ToString(), Sprite.Named(icon), [.. carriers.Select(item => new SkillConfigByItemType(item, ranges))]);

        SkillConfigByRarityType RangeAt(RarityType rarity)
        {
            // Growth is linear and measured from COMMON, where the factor is 1 and the range stays
            // as written. One step up makes it 1.3, so 6 to 10 becomes 7.8 to 13. A negative range
            // moves further from zero and keeps its order: -10 to -6 becomes -13 to -7.8. Nothing
            // is rounded here, so plain values can be fractions too.
            var factor = 1f + (GainPerRarity * (rarity - RarityType.COMMON));
            return new(rarity, valueType, min * factor, max * factor);
        }
    }
}
