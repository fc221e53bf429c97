/*
 * Ties one enemy's health, senses, states and loot together. InjectDependencies must run before
 * InitializeEnemy, which builds the states and opens the enemy to hits and state switches. Sight
 * in OnStep and shots in CollisionCatched both lead to PlayerDetected, which sets this enemy and
 * its neighbours on the player. Emptied health leads to DestroyEnemy, which plays the death and
 * drops the loot, while Destroy removes the object itself.
 */
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Collections;
using Hosedown.Game.Shell.Markers;
using Hosedown.Game.Shell.States;
using Hosedown.Game.Shell.Triggers;
using Hosedown.Game.World.Assist;
using Hosedown.Game.World.Enemies.Installers;
using Hosedown.Game.World.Enemies.States;
using Hosedown.Game.World.Hydrants;
using Hosedown.Game.World.Loot;
using Hosedown.Game.World.Spawning;
using Hosedown.Game.World.Targeting;
using ZMK.SignalBus;

namespace Hosedown.Game.World.Enemies;

/// <summary>A common enemy: notices the player, alarms its neighbours, takes hits, and dies dropping its loot.</summary>
public class BaseEnemy(EnemyParts parts) : ColliderEventsHandler, ICollisionCatcher
{
    private const float AgentStartSpeedFactor = 1.4f;

    private readonly StateSwitcher<EnemyBehaviorState> _behaviorStates = new();
    private readonly RaycastValidator _raycastValidator = new();
    private readonly DestroyHandler _preDestroyHandler = new();
    private readonly DestroyHandler _postDestroyHandler = new();
    /// <summary>
    /// Result list handed to the overlap query in DemandHelp, kept in a field to spare an
    /// allocation per alarm.
    /// </summary>
    private readonly List<Collider> _neighbours = [];
    private readonly List<ResourceItemViewData> _dropDatas = [];
    private Template<ResourceItemView>? _dropPref;
    private ISignalBusService _signalBusService = null!;
    private EnemySkillsHandler _enemySkillsHandler = null!;
    private EnemyClassInstaller _classInstaller = null!;
    /// <summary>
    /// Set by each accepted hit and read again at death, so a death without a new hit is credited
    /// to whoever hit last.
    /// </summary>
    private DealerType _lastDealer;
    /// <summary>
    /// True from the end of InitializeEnemy until death or removal. While it is false, hits, sight
    /// and state switches are ignored.
    /// </summary>
    private bool _isInitialized;
    /// <summary>
    /// Set at the first aggression with a target and never cleared; from then on OnStep no longer
    /// looks for the player.
    /// </summary>
    private bool _isPlayerInteracted;

    public EnemyPayload Payload => parts.Payload;
    public int DamageLevelModificator => parts.DamageLevelModificator;
    public float PushPower => parts.PushPower;

    /// <summary>Whether the enemy reacts to the player and to hits. A spawner decides; a wormhole leaves it as it is.</summary>
    public bool PlayerListeningEnabled { get; private set; } = true;

    public int Level => Payload.Level;
    public EnemyBehaviorState? CurrentBehaviourState => _behaviorStates.Current;

    private EnemyConfig Config => Payload.EnemyConfig;
    private HealthComponent Health => Payload.EnemyHealthComponent;

    public void InjectDependencies(ISignalBusService signalBusService, SkillsHub skillsHub, GameHelper gameHelper)
    {
        _signalBusService = signalBusService;
        _enemySkillsHandler = new EnemySkillsHandler(skillsHub, Health, this, Payload.EnemyRigidbody);
        Payload.GameHelper = gameHelper;
    }

    public void InitializeEnemy(int level, SpawnerArea area)
    {
        (Payload.Enemy, Payload.Level, Payload.WalkArea) = (this, level, area);
        var health = EnemyBaseStatsAmplifier.AmplifyEnemyCharacteristicByFormula(
            Config.BaseHealth, level, parts.HealthLevelModificator);
        // With a base of 100, level 3 and a modificator of 20, the formula gives 100 + 20 * 2 =
        // 140; a help factor of 0.5 makes that 70. The cast drops any fraction.
        Health.Initialize((long)(health * Payload.GameHelper.GetNormalizedHelpPercent()));
        Health.HealthEmpty += DestroyEnemy;

        Payload.PlayerFounder.SetRange(Config.DetectionRadius);
        Payload.PlayerFounder.Activate();
        Payload.ChevronComponent.Initialize(level);
        parts.TargetMarker.Initialize(this);
        _signalBusService.Subscribe<EnemyStunCompleteSignal>(OnStunComplete);

        InstallStates();
        PrepareAgent();
        Array.ForEach(Payload.Staff, static staff => staff.StartTranslating());
        _isInitialized = true;
    }

    /// <summary>
    /// Before initialization and after death the request is dropped, and onComplete is not passed
    /// on either.
    /// </summary>
    public virtual void SwitchState<T>(Action? onComplete = null)
        where T : EnemyBehaviorState
    {
        if (_isInitialized)
        {
            _behaviorStates.Switch<T>(onComplete);
        }
    }

    /// <summary>
    /// A null player clears the target and leaves the current state alone; the enemy then has to
    /// notice someone by itself.
    /// </summary>
    public void EnablePlayerListening(Player? player)
    {
        PlayerListeningEnabled = true;
        Payload.PlayerFounder.Activate();
        Health.RemoveDamageReflecting();
        ToAggressive(player);
    }

    public void DisablePlayerListening()
    {
        PlayerListeningEnabled = false;
        Payload.PlayerFounder.Deactivate();
        Health.SetDamageReflecting();
    }

    public void CollisionCatched(CollisionDealer dealer)
    {
        // The health check keeps an enemy whose health is already spent from being hit again.
        if (!_isInitialized || !PlayerListeningEnabled || Health.CurrentHealth <= 0)
        {
            return;
        }

        _lastDealer = dealer.DealerType;
        // A shot counts only while its shooter still exists; otherwise it does no damage.
        if (dealer is BaseProjectile { Data: { Dealer: { IsAlive: true } shooter } shot })
        {
            TakeShot(shot, shooter);
        }
        else if (dealer is Hydrant hydrant)
        {
            // A hydrant does its plain base damage: no weapon skills apply and nobody is alarmed.
            Health.ChangeHealth(-hydrant.HydrantConfig.BaseDamage);
        }
    }

    public virtual Type GetCatcherType() => typeof(BaseEnemy);

    public HealthComponent GetHealthComponentIfExist() => Health;

    /// <summary>Drawn anew on every call; an empty table gives none.</summary>
    public int GetLootAmount() => WeightRandom.GetByWeight(Config.LootAmount)?.Amount ?? 0;

    public void AddDropData(ResourceItemViewData entry, Template<ResourceItemView> template)
    {
        // Registered with the first entry only, because DropLoot goes through the whole list and a
        // second registration would drop everything twice.
        if (_dropDatas.Count == 0)
        {
            AddPreDestroyCallback(DropLoot);
        }

        _dropDatas.Add(entry);
        _dropPref = template;
    }

    /// <summary>Adds something to do when the enemy is killed.</summary>
    public void AddPreDestroyCallback(Action callback) => _preDestroyHandler.AddCallback(callback);

    /// <summary>Adds something to do when the enemy is removed, dead or alive.</summary>
    public void AddPostDestroyCallback(Action callback) => _postDestroyHandler.AddCallback(callback);

    public void SetLoggable(bool loggable) => Payload.Loggable = loggable;

    /// <summary>Removes the enemy. One that is still alive leaves no loot.</summary>
    public void Destroy()
    {
        // Cleared first, so that a state switch requested by the callbacks or by the state's exit
        // does nothing.
        _isInitialized = false;
        _postDestroyHandler.BroadcastDestroyHandler();
        // Lets the running state undo what it set up, such as its subscriptions, before the object
        // goes.
        CurrentBehaviourState?.Exit();
        Owner.Destroy();
    }

    protected override void OnStep()
    {
        if (_isPlayerInteracted || !_isInitialized || !PlayerListeningEnabled
            || Payload.PlayerFounder.GetPlayer() is not { IsAlive: true } player)
        {
            return;
        }

        // The end of another's stun can set an enemy chasing nobody; it must still be able to see.
        var isBusy = Payload.TargetPlayer is not null && _classInstaller.InAction(CurrentBehaviourState);
        // The ray is cast last, once the cheaper conditions have passed.
        if (!isBusy && parts.TargetMarker.IsVisible && _raycastValidator.Validate(Position, player.Position))
        {
            PlayerDetected(player);
        }

        Payload.EnemyRigidbody.Velocity = Vector2.Zero;
    }

    /// <summary>
    /// Undoes the subscription made in InitializeEnemy.
    /// </summary>
    protected override void OnDisabled() => _signalBusService.Unsubscribe<EnemyStunCompleteSignal>(OnStunComplete);

    /// <summary>
    /// Adds the states common to all kinds; the class installer then adds the chase and the attack.
    /// </summary>
    private void InstallStates()
    {
        _behaviorStates.Add(new EnemyIdleState(Payload));
        _behaviorStates.Add(new EnemyWanderingState(Payload));
        _behaviorStates.Add(new EnemyResolveActionState(Payload));
        _behaviorStates.Add(new EnemyStunState(Payload, _signalBusService));
        _behaviorStates.Add(new EnemyDeathState(Payload));
        _classInstaller = EnemyClassInstaller.For(_behaviorStates, Payload);
        // Goes straight to the switcher, since SwitchState would still ignore the request at this
        // point.
        _behaviorStates.Switch<EnemyIdleState>();
    }

    private void PrepareAgent()
    {
        if (Payload.StandardNavigation)
        {
            // Without an agent in the payload, the states have only the straight chase left.
            Payload.NavMeshAgent = null;
        }

        if (Payload.NavMeshAgent is { } agent)
        {
            agent.IsStopped = true;
            agent.Speed = Config.MovementSpeed * AgentStartSpeedFactor;
        }
    }

    private void TakeShot(CarriedProjectileData shot, SceneObject shooter)
    {
        if (shooter.Find<Player>() is { } player)
        {
            // Must come before the stun roll: detection can switch to the chase, which would cut
            // short a stun that had just begun.
            PlayerDetected(player);
        }

        // The cast drops fractions, so 15 with a factor of 1.5 counts as 22.
        var damage = (long)(shot.Damage * _enemySkillsHandler.GetExtraDamageFactor());
        _enemySkillsHandler.TryApplyBleeding();
        _enemySkillsHandler.TryStunItself();
        _enemySkillsHandler.TryPushItself(shot.Direction, PushPower);
        if (_lastDealer == DealerType.PLAYER)
        {
            _signalBusService.Fire(new EnemyDamagedByPlayerSignal(this));
        }

        // Comes last because emptying the health leads to DestroyEnemy; the skills and the damage
        // signal need the enemy still in play.
        Health.ChangeHealth(_enemySkillsHandler.WrapInstantKillDamage(damage));
    }

    private void PlayerDetected(Player player)
    {
        ToAggressive(player);
        DemandHelp(player);
    }

    /// <summary>
    /// Calls ToAggressive on the neighbours and not PlayerDetected, so the alarm reaches one circle
    /// and doesn't pass on from enemy to enemy. Neighbours react without seeing the player
    /// themselves.
    /// </summary>
    private void DemandHelp(Player player)
    {
        App.Physics.OverlapCircle(Position, Config.DetectionRadius, LayerMask.Of(PhysicsLayers.Enemy), _neighbours);
        foreach (var neighbour in _neighbours)
        {
            neighbour.Owner.Find<BaseEnemy>()?.ToAggressive(player);
        }
    }

    private void ToAggressive(Player? target)
    {
        // Stored even before initialization and during an attack, so a running attack turns to the
        // new target.
        Payload.TargetPlayer = target;
        if (target is null || !_isInitialized)
        {
            return;
        }

        // An attack under way goes on: were every hit to restart it, nobody under fire would ever shoot or keep a shield up.
        _isPlayerInteracted = true;
        if (!_classInstaller.InAction(CurrentBehaviourState))
        {
            _classInstaller.ToActionState();
        }
    }

    /// <summary>
    /// Goes through SwitchState, so a signal that arrives after death can't pull the enemy out of
    /// its death state.
    /// </summary>
    private void OnStunComplete(EnemyStunCompleteSignal signal) => _classInstaller.ToActionState();

    private void DestroyEnemy()
    {
        Health.HealthEmpty -= DestroyEnemy;
        if (_lastDealer == DealerType.PLAYER)
        {
            _signalBusService.Fire(new EnemyDestroyedByPlayerSignal(App.UtcNow.Ticks));
        }

        // Must precede the clearing of _isInitialized, or SwitchState would ignore it and the
        // death state would never start.
        SwitchState<EnemyDeathState>();
        _isInitialized = false;
        parts.TargetMarker.DisableTargetMarker();
        parts.TargetMarker.Owner.Destroy();
        Payload.EnemyRigidbody.IsKinematic = true;
        Payload.EnemyRigidbody.Velocity = Vector2.Zero;
        parts.HitCollider.Enabled = parts.MovementCollider.Enabled = false;
        Health.Owner.SetActive(false);
        // Runs the callbacks for a kill, loot included, once the enemy can no longer be hit. The
        // object itself remains until Destroy is called.
        _preDestroyHandler.BroadcastDestroyHandler();
    }

    private void DropLoot()
    {
        foreach (var entry in _dropDatas)
        {
            for (var i = 0; i < entry.ItemViewCount; i++)
            {
                // The template is set by then, since AddDropData registers this callback and
                // stores the template in the same call. Entries with counts of 2 and 3 drop five
                // pickups.
                _signalBusService.DropPickup(_dropPref!, entry, Position);
            }
        }
    }
}
