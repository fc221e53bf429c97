/*
 * Turns the per cent values in the skills hub into factors, shares, bonuses and chance rolls. Two
 * signal handlers note when the player last killed and last hurt an enemy, and FactorSince
 * compares those times with the clock to grant bonuses for a short window. The speed boost works
 * apart from them, with a flag and a delayed call on the player. Dispose has to be called when the
 * controller is no longer needed, or its handlers stay subscribed.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Stats;
using Hosedown.Game.World.Enemies;
using ZMK.SignalBus;

namespace Hosedown.Game.Combat.Skills;

/// <summary>
/// Answers what the player's skills make of a shot, a reload or a hit taken. Without skills every answer is neutral.
/// </summary>
public sealed class AdditionalSkillImpactController : IDisposable
{
    private const float WindowSeconds = 3f;
    /// <summary>
    /// Three seconds are 30,000,000 ticks. The cast applies to the seconds before the
    /// multiplication, so a window of 2.5 would be cut to 2.
    /// </summary>
    private const long WindowTicks = (long)WindowSeconds * TimeSpan.TicksPerSecond;

    private readonly SkillsHub _skillHub;
    private readonly CharacterStats _stats;
    private readonly Player _player;
    private readonly ISignalBusService _signals;
    private readonly Action _endBoost;
    /// <summary>
    /// Both times start at 0, which lies far outside the window, so no bonus applies before the
    /// first kill or hit.
    /// </summary>
    private long _lastKillingTicks;
    private long _lastDamagedTicks;

    public AdditionalSkillImpactController(SkillsHub skillHub, CharacterStats stats, Player player, ISignalBusService signals)
    {
        (_skillHub, _stats, _player, _signals) = (skillHub, stats, player, signals);
        _endBoost = EndBoost;
        signals.Subscribe<EnemyDestroyedByPlayerSignal>(OnEnemyDestroyed);
        signals.Subscribe<EnemyDamagedByPlayerSignal>(OnEnemyDamaged);
    }

    public bool IsSpeedIncrease { get; private set; }

    private long NowTicks => _player.App.UtcNow.Ticks;
    /// <summary>
    /// Read afresh on each use, so the end of a boost restores the stat as it is then, not as it
    /// was when the boost began.
    /// </summary>
    private float BaseSpeed => _stats.MovementSpeedStat.Value;

    public float GetExtraDamageAfterKilling() =>
        FactorSince(_lastKillingTicks, SkillType.WEAPON_SKILL_DAMAGE_AFTER_KILL_FOR_TREE_SECONDS);

    public float GetExtraDamageAfterDamaging() =>
        FactorSince(_lastDamagedTicks, SkillType.WEAPON_SKILL_DAMAGE_AFTER_HIT_FOR_TREE_SECONDS);

    public float GetExtraSpeedAfterKilling() => FactorSince(_lastKillingTicks, SkillType.WEAPON_SKILL_MOVEMENT_SPEED_BY_KILLING);

    /// <summary>
    /// Each reloading weapon adds the skill's share: 20 per cent with two weapons reloading gives
    /// 0.2 * 2 + 1 = 1.4.
    /// </summary>
    public float GetExtraDamageOnPistolWhileReloading(ItemType kind) => kind == ItemType.PISTOL
        ? (OfOutfit(SkillType.OUTFIT_SKILL_AMPLIFYING).AsValue() * _player.GetWeaponController().GetNumberOfReloadingWeapon()) + 1f
        : 1f;

    /// <summary>
    /// Other kinds look up NONE, whose value is 0 unless an item carries such an entry, and so get
    /// the factor 1.
    /// </summary>
    public float GetExtraDamageByOutfit(ItemType kind) => OfOutfit(kind switch
    {
        ItemType.PISTOL => SkillType.OUTFIT_SKILL_GUNSLINGER,
        ItemType.AUTOMATIC_RIFLE => SkillType.OUTFIT_SKILL_MARAUDER,
        ItemType.RIFLE => SkillType.OUTFIT_SKILL_DEADEYE,
        ItemType.SHOTGUN => SkillType.OUTFIT_SKILL_ENFORCER,
        ItemType.GRENADE => SkillType.OUTFIT_SKILL_BOMBARDIER,
        _ => SkillType.NONE,
    }).AsFactor();

    /// <summary>Every shot gains a point for each unit it flies; the skill scales that.</summary>
    public long GetDamageByDistance(float distance) =>
        (long)(OfWeapon(SkillType.WEAPON_SKILL_DAMAGE_BY_DISTANCE).AsFactor() * distance);

    /// <summary>
    /// Gives the skill's raw per cent and not a factor, so the neutral answer is 0 instead of 1.
    /// </summary>
    public float GetExtraCritRateByFullHealPoints() =>
        _player.PlayerHealthRatio() == 0 ? OfOutfit(SkillType.OUTFIT_SKILL_AMBUSH) : 0f;

    public float GetLastBulletExplosionDamage() => OfWeapon(SkillType.WEAPON_SKILL_DAMAGE_FOR_LAST_BULLET).AsFactor();

    /// <summary>
    /// A skill of 10 with three empty bullets gives 0.1 * 3 + 1 = 1.3.
    /// </summary>
    public float GetExtraDamageByEmptyBullet(int emptyBullets) =>
        (OfWeapon(SkillType.WEAPON_SKILL_DAMAGE_BY_EMPTY_BULLET).AsValue() * emptyBullets) + 1f;

    public float GetExplosionRadius(float radius) => OfWeapon(SkillType.WEAPON_SKILL_EXPLOSION_ZONE).AsFactor() * radius;

    public float GetBulletMovementSpeed(float speed) => OfWeapon(SkillType.WEAPON_SKILL_BULLET_SPEED).AsFactor() * speed;

    /// <summary>The spread in degrees, so more is worse.</summary>
    public float GetAccuracy(float accuracy) =>
        OfWeapon(SkillType.WEAPON_SKILL_ACCURACY).AsFactor() * accuracy * OfOutfit(SkillType.OUTFIT_SKILL_PRECISE).AsFactor();

    /// <summary>
    /// The skill takes away a share of the time: 25 per cent turns 0.8 seconds into 0.6, and 100
    /// per cent leaves none.
    /// </summary>
    public float TryDecreaseRifleAimingTime(float focusTime) =>
        focusTime - (OfOutfit(SkillType.OUTFIT_SKILL_SHARPSHOOTER).AsValue() * focusTime);

    public bool TryInstantReload() => Roll(OfWeapon(SkillType.WEAPON_SKILL_INSTANT_RELOADING));

    /// <summary>
    /// The kind is checked first, so other weapons fail without a roll.
    /// </summary>
    public bool TryDoubleShoot(ItemType kind) =>
        kind is ItemType.PISTOL or ItemType.AUTOMATIC_RIFLE && Roll(OfWeapon(SkillType.WEAPON_SKILL_DOUBLE_SHOT));

    public bool TryOnAvoidDamage() => Roll(OfOutfit(SkillType.OUTFIT_SKILL_EVASIVE));

    public void TryIncreaseMoveSpeedAfterGetDamage()
    {
        // A hit during a boost is ignored, so it neither stacks the speed nor prolongs the time,
        // and only one EndBoost is pending.
        if (IsSpeedIncrease)
        {
            return;
        }

        IsSpeedIncrease = true;
        _player.UpdateSpeed(BaseSpeed * OfOutfit(SkillType.OUTFIT_SKILL_ADRENALIZED).AsFactor());
        _player.CallAfter(WindowSeconds, _endBoost);
    }

    public void Dispose()
    {
        _signals.Unsubscribe<EnemyDestroyedByPlayerSignal>(OnEnemyDestroyed);
        _signals.Unsubscribe<EnemyDamagedByPlayerSignal>(OnEnemyDamaged);
    }

    private float OfWeapon(SkillType skill) => _skillHub.GetWeaponSkillValue(skill);

    private float OfOutfit(SkillType skill) => _skillHub.GetOutfitSkillValue(skill);

    /// <summary>
    /// The skill is looked up at the time of asking, so the bonus follows the weapon picked now,
    /// not the one that made the kill. Exactly three seconds still counts as inside the window.
    /// </summary>
    private float FactorSince(long ticks, SkillType skill) => NowTicks - ticks > WindowTicks ? 1f : OfWeapon(skill).AsFactor();

    /// <summary>
    /// The lowest roll is 1, so a skill of 0 can never succeed.
    /// </summary>
    private bool Roll(float percent) => percent >= _player.App.Random.Range(1, 101);

    private void EndBoost()
    {
        _player.UpdateSpeed(BaseSpeed);
        IsSpeedIncrease = false;
    }

    /// <summary>
    /// The signal's ticks are later subtracted from NowTicks, so the sender must count them from
    /// the same UTC clock.
    /// </summary>
    private void OnEnemyDestroyed(EnemyDestroyedByPlayerSignal signal) => _lastKillingTicks = signal.Ticks;

    private void OnEnemyDamaged(EnemyDamagedByPlayerSignal signal) => _lastDamagedTicks = NowTicks;
}
