/*
 * Runs a carried weapon as a state machine whose states share one WeaponPayload.
 * InjectDependencies has to come before PrepareWeapon, which works out the magazine and damage,
 * builds the payload and the states, and enters ready. Fire stores the target and switches to
 * shooting; that state calls back into Recoil for the kick, the sound and the Shoot event, then
 * moves the weapon on to recharging or reloading, whose timers bring it back to ready. Meanwhile
 * each step watches the player's position, since moving ends continuous shooting.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Combat.Weapons.States;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Pooling;
using Hosedown.Game.Shell.States;

namespace Hosedown.Game.Combat.Weapons;

/// <summary>A weapon that goes round from ready through shooting to recharging or reloading.</summary>
public abstract class CyclicalWeaponClass : Weapon
{
    /// <summary>
    /// The local X the weapon is moved to at the peak of the kick; it replaces the resting X and is
    /// not added to it.
    /// </summary>
    private const float RecoilX = -0.07f;
    private const float SnapBackSeconds = 0.02f;

    private readonly StateSwitcher<WeaponState> _behaviorStates = new();
    private SkillsHub _skillsHub = null!;
    private CharacterProgressService _characterProgress = null!;
    private GameObjectPool _pool = null!;
    private EquipmentModel _equipmentModel = null!;
    private Sequence? _recoil;
    private Vector2 _defaultPos;
    private Vector2 _lastPlayerPosition;
    private float _recoilSeconds;
    private float _returnSeconds;
    private int _firstMagazine;

    /// <summary>Raised at the start of every recoil.</summary>
    public event Action? Shoot;

    public required SpriteRenderer WeaponView { get; init; }

    /// <summary>Where projectiles appear.</summary>
    public required SceneObject SpawnPosition { get; init; }

    public ShootingSpark? Spark { get; init; }
    public bool ProhibitedShooting { get; init; }

    public WeaponPayload WeaponPayload { get; private set; } = null!;
    public bool InReloading => _behaviorStates.Current is WeaponReloadingState;

    /// <summary>Measured against the first magazine, which the ammunition skill enlarges and a reload does not.</summary>
    public bool FullAmmo => WeaponPayload.CurrentAmmoAmount == _firstMagazine;

    protected abstract SoundType ShotSound { get; }

    public void InjectDependencies(SkillsHub skillsHub, CharacterProgressService characterProgress, GameObjectPool pool) =>
        (_skillsHub, _characterProgress, _pool) = (skillsHub, characterProgress, pool);

    public EquipmentModel GetModel() => _equipmentModel;

    /// <summary>
    /// The weapon must already be at its resting place under its parent, because its local position
    /// is recorded here and every recoil returns to it.
    /// </summary>
    public void PrepareWeapon(Player player, EquipmentModel model, WeaponBaseDamageConfig weaponBaseDamageConfig)
    {
        (_equipmentModel, _defaultPos) = (model, Owner.LocalPosition);
        // The skill's bonus is cut to whole rounds: a bonus of 2.9 on a base of 12 gives 14.
        _firstMagazine = BaseAmmoAmount + (int)_skillsHub.GetWeaponSkillValue(SkillType.WEAPON_SKILL_AMMUNITION, model);
        var damageInfo = weaponBaseDamageConfig.Get(WeaponConfig.WeaponType, model.RarityType);
        var damage = WeaponStatsAmplifier.AmplifyDamageByFormula(damageInfo, model.UpgradeLevel, model.EquipmentLevel);
        ConfigureWeapon(player, (long)damage);
    }

    public void SetupView(Sprite sprite)
    {
        App.Art.Expect(sprite);
        WeaponView.Sprite = sprite;
    }

    /// <summary>
    /// Splits one recoil into kick and return, which together last the whole duration: 0.3 seconds
    /// with a balance of 0.25 gives 0.075 and 0.225. Clamping the balance keeps the return from
    /// becoming negative for a positive duration.
    /// </summary>
    public void SetupAnimationBalance(float duration, float balance)
    {
        _recoilSeconds = duration * Math.Clamp(balance, 0f, 1f);
        _returnSeconds = duration - _recoilSeconds;
    }

    public override void Fire(SceneObject target)
    {
        // A call in another state is dropped, not queued, so the caller has to fire again once the
        // weapon is ready.
        if (!ProhibitedShooting && _behaviorStates.IsIn<WeaponReadyState>())
        {
            WeaponPayload.Target = target;
            SwitchState<WeaponShootingState>();
        }
    }

    /// <summary>
    /// There is no check of the current state, so a reload can cut into shooting; the shooting
    /// state looks at InReloading when its shot ends, to leave that reload running.
    /// </summary>
    public override void Reload() => SwitchState<WeaponReloadingState>();

    public void SwitchState<T>(Action? onComplete = null)
        where T : WeaponState => _behaviorStates.Switch<T>(onComplete);

    protected virtual void OnShoot() => SoundPlayer.Instance.PlaySoundByType(ShotSound);

    protected override void OnStep()
    {
        // No state is current until PrepareWeapon has run, and until then the payload is null, so
        // the state check has to come first.
        if (_behaviorStates.Current is not null && WeaponPayload.Player.MovementComponent.LastPosition != _lastPlayerPosition)
        {
            _lastPlayerPosition = WeaponPayload.Player.MovementComponent.LastPosition;
            WeaponPayload.ContinuousShooting = false;
        }
    }

    protected override void OnDisabled()
    {
        _recoil?.Complete();

        // A weapon that is put away stops aiming; its timers run on.
        if (_behaviorStates.IsIn<WeaponShootingState>())
        {
            SwitchState<WeaponReadyState>();
        }
    }

    private void ConfigureWeapon(Player player, long damage)
    {
        WeaponPayload = new WeaponPayload
        {
            Weapon = this,
            Player = player,
            SkillsHub = _skillsHub,
            CharacterProgressService = _characterProgress,
            Pool = _pool,
            CurrentDamage = damage,
            CurrentAmmoAmount = _firstMagazine,
        };

        // The states capture the payload, so it has to be complete before they are built, and all
        // are registered before the first switch.
        _behaviorStates.Add(new WeaponShootingState(WeaponPayload, onShoot: Recoil));
        _behaviorStates.Add(new WeaponRechargingState(WeaponPayload));
        _behaviorStates.Add(new WeaponReloadingState(WeaponPayload));
        _behaviorStates.Add(new WeaponReadyState(WeaponPayload));
        SwitchState<WeaponReadyState>();
    }

    private void Recoil()
    {
        // Read before Complete ends the old sequence, or a quick second shot would look like a
        // first one. A hurried recoil waits briefly at rest, then returns as fast as it kicks:
        // with 0.075 and 0.225 seconds it takes 0.02 + 0.075 + 0.075 = 0.17 instead of 0.3.
        var isHurried = _recoil is { IsRunning: true };
        _recoil?.Complete();
        _recoil = Owner.StartSequence()
            .Wait(isHurried ? SnapBackSeconds : 0f)
            .Append(Owner.MoveLocalTo(_defaultPos with { X = RecoilX }, _recoilSeconds))
            .Append(Owner.MoveLocalTo(_defaultPos, isHurried ? _recoilSeconds : _returnSeconds));
        OnShoot();
        Shoot?.Invoke();
    }
}
