/*
 * Runs the player's life in a mission from birth to death. InitializePlayer waits for the birth
 * animation, then builds the skill controller and the state switcher, initializes the components
 * and subscribes the handlers; it also sets SelfTransform, the sign that he can be hurt. Hits
 * enter through CollisionCatched or SetDamage and go on to HealthComponent, whose events come back
 * to play the hit sound or to run Die. The movement's dodge events hide the weapon and switch off
 * the damage box for the length of a roll. InjectDependencies has to come before InitializePlayer,
 * which uses what it stores.
 */
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Combat.Aiming;
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Loot;
using ZMK.SignalBus;

namespace Hosedown.Game.Combat.Players;

/// <summary>Fired when the player dies; it ends the mission.</summary>
[Signal]
public sealed record OnPlayerDeadSignal;

/// <summary>The firefighter: wires his parts together once he has appeared, takes his hits, and ends him.</summary>
public sealed class Player : Component, ICollisionCatcher
{
    private const float HitSoundGapSeconds = 0.5f;

    private ISignalBusService _signalBusService = null!;
    private SkillsHub _skillHub = null!;
    private CharacterProgressService _characterProgress = null!;
    private WeaponsConfig _weaponsConfig = null!;
    private ResourcesConfig _resourcesConfig = null!;
    private double _nextHitSoundTime;

    /// <summary>
    /// Raised after the death signal but before the object is destroyed, so listeners still find
    /// him in the scene.
    /// </summary>
    public event Action? Defeated;

    public required PlayerInstantiateAnimation InstantiateAnimation { get; init; }
    public required PlayerModel PlayerModel { get; init; }
    public required WeaponRotator WeaponRotator { get; init; }
    public required PlayersWeaponController WeaponController { get; init; }
    public required AnimateComponent PlayerAnimator { get; init; }
    public required PlayerMovementComponent MovementComponent { get; init; }
    public required HealthComponent HealthComponent { get; init; }
    public required DetectionEnemyComponent DetectionComponent { get; init; }
    public required PlayerShieldComponent ShieldComponent { get; init; }
    public required LootInfoDisplayComponent LootInfoDisplayComponent { get; init; }

    /// <summary>The box through which hits arrive; off before the birth, during a roll and after death.</summary>
    public required Collider DamageBoxCollider { get; init; }

    public Template<ParticleEffect>? DeathEffect { get; init; }

    /// <summary>The player's object from his birth to his end.</summary>
    public SceneObject? SelfTransform { get; private set; }

    /// <summary>
    /// Null until the birth has been played; SetDamage relies on SelfTransform being set later than
    /// this.
    /// </summary>
    public AdditionalSkillImpactController AdditionalSkillImpactController { get; private set; } = null!;

    public void InjectDependencies(
        ISignalBusService signalBusService,
        SkillsHub skillHub,
        CharacterProgressService characterProgress,
        WeaponsConfig weaponsConfig,
        ResourcesConfig resourcesConfig)
    {
        (_signalBusService, _skillHub, _characterProgress) = (signalBusService, skillHub, characterProgress);
        (_weaponsConfig, _resourcesConfig) = (weaponsConfig, resourcesConfig);
    }

    /// <summary>Plays the birth and wires the parts. Movement stays off until the level enables it.</summary>
    public async Task<(Player Player, PlayersWeaponController Controller)> InitializePlayer()
    {
        // Nothing below runs until the birth is over, so until then he has no health set up and
        // SetDamage ignores hits.
        await InstantiateAnimation.PlayInstantiateAnimation();

        var stats = _characterProgress.CharacterStats;
        var states = new PlayerBehaviourStateSwitcher(PlayerAnimator);
        // Has to exist before the movement is initialized below, because the movement asks it for
        // extra speed on each step it steers.
        AdditionalSkillImpactController = new AdditionalSkillImpactController(_skillHub, stats, this, _signalBusService);
        Own(AdditionalSkillImpactController);
        WeaponRotator.Initialize(MovementComponent, PlayerModel);
        HealthComponent.Initialize(_characterProgress.ActualHealthPoints);
        DetectionComponent.Initialize(MovementComponent, WeaponController);
        ShieldComponent.Initialize(_signalBusService, _skillHub);
        LootInfoDisplayComponent.Initialize(_signalBusService, _weaponsConfig, _resourcesConfig);
        EnableDamageTargeting();
        HealthComponent.HealthEmpty += Die;
        HealthComponent.HealthChanged += TryPlayHitSound;
        SelfTransform = Owner;

        MovementComponent.Initialize(states, WeaponRotator, stats.MovementSpeedStat, AdditionalSkillImpactController);
        // Each change made at the start of a roll is undone by its partner on OnDodgeEnd, so a
        // roll that ended without that event would leave him unarmed and out of reach of hits.
        MovementComponent.OnDodgeStart += WeaponController.HideWeapon;
        MovementComponent.OnDodgeStart += DisableDamageTargeting;
        MovementComponent.OnDodgeEnd += WeaponController.ShowWeapon;
        MovementComponent.OnDodgeEnd += EnableDamageTargeting;
        // Initialize has just turned the stick on, so this turns it off again until Enable is
        // called. It must come second, since Disable uses the state switcher that Initialize
        // stores.
        MovementComponent.Disable();
        return (this, WeaponController);
    }

    public PlayersWeaponController GetWeaponController() => WeaponController;

    public WeaponRotator GetRotator() => WeaponRotator;

    /// <summary>The share of health that is lost.</summary>
    public double PlayerHealthRatio() => HealthComponent.GetHealthRatio;

    public void UpdateSpeed(float speed) => MovementComponent.UpdateSpeed(speed);

    /// <summary>
    /// Takes the damage from a projectile's flight data or from a boss skill; a dealer of another
    /// kind does nothing here.
    /// </summary>
    public void CollisionCatched(CollisionDealer dealer)
    {
        if (dealer is BaseProjectile projectile)
        {
            SetDamage(projectile.Data.Damage);
        }
        else if (dealer is BossSkill skill)
        {
            SetDamage(skill.GetDamage());
        }
    }

    public Type GetCatcherType() => typeof(Player);

    public HealthComponent GetHealthComponentIfExist() => HealthComponent;

    /// <summary>
    /// The number is a signed change of health that is passed on as it is: -30 asks for a loss of
    /// 30.
    /// </summary>
    public void SetDamage(long damage)
    {
        // Before the birth ends and after destruction SelfTransform is null, and the avoiding
        // skill is not even asked. A hit that is avoided changes no health and gives no burst of
        // speed.
        if (SelfTransform is not null && !AdditionalSkillImpactController.TryOnAvoidDamage())
        {
            HealthComponent.ChangeHealth(damage);
            AdditionalSkillImpactController.TryIncreaseMoveSpeedAfterGetDamage();
        }
    }

    protected override void OnDestroyed() => SelfTransform = null;

    private void EnableDamageTargeting() => DamageBoxCollider.Enabled = true;

    private void DisableDamageTargeting() => DamageBoxCollider.Enabled = false;

    private void TryPlayHitSound(HealthOperationType kind, long amount)
    {
        // Hits that come close together share one sound. With a gap of 0.5, hits at 10.0, 10.3 and
        // 10.5 seconds sound at 10.0 and 10.5; the silent one does not push the next time back.
        if (kind == HealthOperationType.DAMAGE && App.Time.Now >= _nextHitSoundTime)
        {
            _nextHitSoundTime = App.Time.Now + HitSoundGapSeconds;
            SoundPlayer.Instance.PlaySoundByType(SoundType.HIT_IN_PLAYER);
        }
    }

    private void Die()
    {
        // Closes the damage box first, so that no further hit arrives through it while the
        // listeners below respond to the death.
        DisableDamageTargeting();
        _signalBusService.Fire(new OnPlayerDeadSignal());
        Defeated?.Invoke();
        if (DeathEffect is not null)
        {
            // The effect is created as an object apart from the player and takes his position
            // before he is destroyed.
            App.Instantiate(DeathEffect, worldPosition: Position).Activate();
        }

        Owner.Destroy();
    }
}
