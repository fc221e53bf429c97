/*
 * Ties a boss's health, states and abilities together. InjectDependencies comes first, then
 * PrepareBoss fills the shared payload, adds the states and lets the subclass bind its abilities.
 * The boss then waits until ActivateBoss is called, from outside or by the first hit with a living
 * owner. From there the states ask for abilities through the payload's DemandAbility, and the
 * subclass moves on with ContinueWith after a cast. Empty health ends it all in OnBossDestroyed.
 */
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Config;
using Hosedown.Game.Bosses.States;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Spawning;
using ZMK.SignalBus;

namespace Hosedown.Game.Bosses;

/// <summary>The root of every boss: its health, its behaviour states and the table through which its kind casts.</summary>
public abstract class BossEnemy : Component, ICoroutineRunner, ICollisionCatcher
{
    /// <summary>
    /// Filled by Bind during preparation and read by Cast. Binding a type again replaces its entry.
    /// </summary>
    private readonly Dictionary<BossAbilityType, (BaseExecutor Executor, Action Cast)> _abilityBindings = [];
    private BossAbilitiesResolver _bossAbilitiesResolver = null!;
    private BossSetup _bossSetup = null!;
    private ISignalBusService _signalBusService = null!;
    private Health? _bossHealth;

    /// <summary>Raised while the boss still stands where it fell.</summary>
    public event Action<BossEnemy>? Defeated;

    public event Action<BossEnemy>? OnBossActivated;

    public required BossParts Parts { get; init; }
    public BossPayload Payload => Parts.Payload;
    public bool IsActivated { get; private set; }
    /// <summary>
    /// Made on first read from the base health of the setup, so InjectDependencies must have run.
    /// Later reads return the same object.
    /// </summary>
    public Health Health => _bossHealth ??= PrepareHealthView();

    /// <summary>What the prepared boss can cast: the abilities of its setup that its kind knows.</summary>
    public IReadOnlyCollection<BossAbilityType> BoundAbilities => _abilityBindings.Keys;

    public void InjectDependencies(ISignalBusService signalBusService, BossesConfig bossesConfig)
    {
        _signalBusService = signalBusService;
        _bossSetup = bossesConfig.Get(Payload.TargetBossType);
    }

    public virtual void PrepareBoss(SceneObject abilitiesParent, SceneObject sceneParent, EnemyWalkArea? enemyWalkArea)
    {
        // The payload is filled before the states, the model and the bindings that are handed its
        // contents.
        Payload.ResolveActionParameters = _bossSetup.BossResolveActionParameters;
        Payload.ParentParameters = new AbilitiesParentsParameters(abilitiesParent, sceneParent, enemyWalkArea);

        Payload.CoroutineRunner = this;
        Payload.DemandAbility = DemandAbility;

        var states = Payload.StateSwitcher;
        states.Add(new BossWaitingPlayerState(Payload));
        states.Add(new BossResolveActionState(Payload, _signalBusService, App.Streams).AddTo(this));
        states.Add(new BossStayState(Payload, App.Random));
        states.Add(new BossTranslateState(Payload, App.Random, App.Navigation));
        states.Add(new BossCastAbilityState(Payload));
        states.Add(new BossWithoutControlStateState(Payload));
        states.Add(new BossDeathState(Payload));

        Parts.TargetMarker.Initialize(this);
        Parts.BossModelComponent.Setup(Owner, Payload.ParentParameters);
        _bossAbilitiesResolver = new BossAbilitiesResolver(_bossSetup.AbilitiesConfig, Payload.ParentParameters);
        BindAbilities(_bossSetup.AbilitiesConfig);
        foreach (var staff in Parts.BossStaff)
        {
            staff.StartTranslating();
        }

        // Comes last, since a state has to be added before it can be switched to.
        SwitchState<BossWaitingPlayerState>();
    }

    /// <summary>Starts the fight. Called again, it only changes whom the boss fights.</summary>
    public void ActivateBoss(SceneObject playerTransform)
    {
        // Set before the battle begins, because casts and the moves after them check that there is
        // a player.
        Payload.ParentParameters.PlayerTransform = playerTransform;
        if (!IsActivated)
        {
            IsActivated = true;
            BeginBattle(playerTransform);
            SwitchState<BossResolveActionState>();
            OnBossActivated?.Invoke(this);
        }
    }

    public BossRewardsConfig GetBossRewardsConfig() => _bossSetup.BossRewardsConfig;

    public void SwitchState<T>(Action? onComplete = null)
        where T : BossBehaviorState
    {
        // Death is final: a later request to switch is dropped, along with its callback.
        if (!Payload.StateSwitcher.IsIn<BossDeathState>())
        {
            Payload.StateSwitcher.Switch<T>(onComplete);
        }
    }

    /// <summary>Announces and casts an ability without leaving the current state.</summary>
    public void DebugCastAbility(BossAbilityType type) => Cast(type);

    public Routine StartCoroutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    public void StopCoroutine(Routine? handle) => handle?.Stop();

    public void CollisionCatched(CollisionDealer dealer)
    {
        if (Payload.IsDefeated || dealer is not BaseProjectile projectile)
        {
            return;
        }

        // A shot wakes a waiting boss and makes its shooter the opponent. If the shooter is gone,
        // the damage still counts but the boss stays asleep.
        if (!IsActivated && dealer.DealerOwner is { IsAlive: true } shooter)
        {
            ActivateBoss(shooter);
        }

        if (dealer.DealerType == DealerType.PLAYER)
        {
            _signalBusService.Fire(new EnemyDamagedByPlayerSignal());
        }

        var damage = projectile.Data.Damage;
        // The number shown has no sign or fraction, while the health gets the value as it is. It
        // is shown first because ApplyHealth can empty the health and so destroy the boss.
        Parts.DamageHitComponent.SetValue((int)Math.Abs(damage)).PlayHitAnimation();
        Health.ApplyHealth(damage);
    }

    public Type GetCatcherType() => typeof(BossEnemy);

    public HealthComponent? GetHealthComponentIfExist() => null;

    /// <summary>Calls <see cref="Bind"/> for each ability that this kind knows.</summary>
    protected abstract void BindAbilities(BossesAbilitiesConfig abilities);

    /// <summary>Says how an ability is cast, if the setup includes it.</summary>
    protected void Bind<T>(T? parameters, BaseExecutor executor, Action<T> cast)
        where T : AbilityParameters
    {
        // Null parameters mean that the setup leaves the ability out, so it gets no entry and does
        // not appear in BoundAbilities.
        if (parameters is not null)
        {
            _abilityBindings[parameters.AbilityType] = (executor, () => cast(parameters));
        }
    }

    protected virtual void DemandAbility() => Cast(_bossAbilitiesResolver.GetRandomAbility());

    protected virtual void BeginBattle(SceneObject player)
    {
    }

    protected void CallActionsResolveState() => ContinueWith<BossResolveActionState>();

    /// <summary>Moves on after a cast, as long as there is somebody to fight.</summary>
    protected void ContinueWith<T>()
        where T : BossBehaviorState
    {
        if (Payload.ParentParameters.PlayerTransform is not null)
        {
            SwitchState<T>();
        }
    }

    /// <summary>
    /// Covers a boss removed without being killed: later hits and casts see the flag and do
    /// nothing.
    /// </summary>
    protected override void OnDestroyed() => Payload.IsDefeated = true;

    private void Cast(BossAbilityType type)
    {
        if (Payload.IsDefeated)
        {
            return;
        }

        // The type must have been bound; the lookup throws for one that was not.
        var (executor, cast) = _abilityBindings[type];
        // If the indicator plays, the cast follows after CastDelayTime, 0.6 s by default.
        // Otherwise it happens at once.
        if (executor.TryPlayAttackIndicatorEffect())
        {
            StartRoutine(DelayedInvokeCo(cast, Payload.CastDelayTime));
        }
        else
        {
            cast();
        }
    }

    private IEnumerable<Wait> DelayedInvokeCo(Action cast, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        // Checked after the wait, as the player may have gone in the meantime.
        if (Payload.ParentParameters.PlayerTransform is not null)
        {
            cast();
        }
    }

    private Health PrepareHealthView()
    {
        var health = new Health(_bossSetup.BossBaseHP);
        health.HealthEmpty += OnBossDestroyed;
        return health;
    }

    /// <summary>
    /// Reached through HealthEmpty. The flag is set before Defeated is raised, so listeners already
    /// see a beaten boss that rejects hits and casts.
    /// </summary>
    private void OnBossDestroyed()
    {
        Payload.DemandAbility = null;
        Payload.IsDefeated = true;
        Defeated?.Invoke(this);
        // Drops a cast still waiting on its indicator, which would otherwise go off after the
        // defeat.
        StopAllRoutines();
        SwitchState<BossDeathState>();

        SoundPlayer.Instance.PlaySoundByType(SoundType.BOSS_SKILL_METEOR);
        // Parented to the scene and not to the boss, so the effect outlives the Destroy that
        // follows.
        App.Instantiate(Parts.DeathParticle, Payload.ParentParameters.SceneParent, Parts.ParticlePosition.Position).Activate();
        Owner.Destroy();
    }
}
