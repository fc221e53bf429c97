/*
 * Turns the stick into walking and rolling, one physics step at a time. OnStep either carries on a
 * roll or, while Initialized is true, passes the stick to Steer, which chooses between rolling,
 * walking and standing idle. TryRoll sets the step counter that IsRolling reads, and RollOn counts
 * it down; OnDodgeStart and OnDodgeEnd bracket the roll for other components. InjectDependencies
 * and Initialize must both run before the first step is steered, and Enable and Disable then turn
 * the control on and off.
 */
using Hosedown.Game.Combat.Aiming;
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Progression.Stats;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Joysticks;
using Hosedown.Game.Shell.Pooling;
using R3;

namespace Hosedown.Game.Combat.Players;

/// <summary>Walks the player by the stick, at one speed however far it is pushed, and rolls him on a flick.</summary>
public sealed class PlayerMovementComponent : Component
{
    private const int RollSteps = 20;
    private const float IndicatorFadeSeconds = 0.2f;

    private readonly MobilePlayerInputService _inputService = new();
    private readonly ReactiveProperty<float> _commonMovementDistance = new();
    private GameExtensionService _gameExtensionService = null!;
    private GameObjectPool _gameObjectPool = null!;
    private PlayerBehaviourStateSwitcher _stateSwitcher = null!;
    private WeaponRotator _weaponRotator = null!;
    private AdditionalSkillImpactController _skills = null!;
    private FlickDetector _flicks = null!;
    private float _speedStat;
    private float _currentFootstepDistance;
    private int _rollStepsLeft;
    private bool _isDodgeOnCoolDown;

    public event Action? OnDodgeStart;
    public event Action? OnDodgeEnd;

    public required Body MovableRigidbody { get; init; }
    public required Collider MovementCollider { get; init; }
    public required Template<PoolableParticleSystem> FootstepEffect { get; init; }
    public required SceneObject FootstepPosition { get; init; }

    /// <summary>Shown while a roll is ready.</summary>
    public required SpriteRenderer DodgeIndicator { get; init; }

    /// <summary>The least deflection of the stick that counts as a flick.</summary>
    public required float DodgeJoystickDeviation { get; init; }

    /// <summary>The longest press that counts as a flick, in milliseconds.</summary>
    public float TimeToDodge { get; init; } = 200f;

    public float DodgeDist { get; init; } = 2f;
    public float DodgeCoolDown { get; init; } = 1.5f;
    public float FootstepDistance { get; init; } = 0.5f;

    /// <summary>Lets him roll although the tutorial has not taught it yet.</summary>
    public bool IgnoresRollLock { get; set; }

    /// <summary>Whether the stick is listened to.</summary>
    public bool Initialized { get; private set; }

    public bool IsRolling => _rollStepsLeft > 0;
    /// <summary>
    /// False during a roll too, because a roll begins with the stick at rest and Speed is not
    /// touched until it ends.
    /// </summary>
    public bool InMovement => Speed != Vector2.Zero;
    public Vector2 Speed { get; private set; }

    /// <summary>Where the stick last pointed.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>The position at the last step walked.</summary>
    public Vector2 LastPosition { get; private set; }

    public ReadOnlyReactiveProperty<float> CommonMovementDistance => _commonMovementDistance;

    public void InjectDependencies(GameExtensionService gameExtensionService, GameObjectPool gameObjectPool) =>
        (_gameExtensionService, _gameObjectPool) = (gameExtensionService, gameObjectPool);

    public void Initialize(
        PlayerBehaviourStateSwitcher stateSwitcher,
        WeaponRotator weaponRotator,
        StatsElement speedStat,
        AdditionalSkillImpactController skills)
    {
        (_stateSwitcher, _weaponRotator, _speedStat, _skills) = (stateSwitcher, weaponRotator, speedStat.Value, skills);
        // Built here rather than in a field initializer, because it needs the two limits set on
        // this component.
        _flicks = new FlickDetector(TimeToDodge, DodgeJoystickDeviation);
        _currentFootstepDistance = FootstepDistance;
        Initialized = true;
    }

    /// <summary>
    /// Turns on the stick and the collider with walls together, as Disable turns both off.
    /// </summary>
    public void Enable() => Initialized = MovementCollider.Enabled = true;

    /// <summary>Stops the player where he is. A roll under way ends here too, since he no longer collides with walls.</summary>
    public void Disable()
    {
        Initialized = MovementCollider.Enabled = false;
        Speed = Vector2.Zero;
        if (IsRolling)
        {
            _rollStepsLeft = 0;
            // Listeners undo what they did at the start of the roll, so cutting it short must
            // raise the event as well.
            OnDodgeEnd?.Invoke();
        }

        _stateSwitcher.SwitchState<IdlePlayerBehavior>();
    }

    /// <summary>
    /// Replaces the base speed, which Initialize reads from the stat only once. The extra speed
    /// from skills is still multiplied in on each step.
    /// </summary>
    public void UpdateSpeed(float newSpeed) => _speedStat = newSpeed;

    protected override void OnStep()
    {
        // Checked first, so the stick is ignored until the roll is over and cannot bend its path.
        if (IsRolling)
        {
            RollOn();
        }
        else if (Initialized)
        {
            Steer(_inputService.Axis);
        }
    }

    private void Steer(Vector2 stick)
    {
        // Only the direction of the stick counts. With a speed of 4 and an extra factor of 1.5,
        // both (0.3, 0) and (1, 0) give (6, 0).
        Speed = stick.Normalized() * (_speedStat * _skills.GetExtraSpeedAfterKilling());
        // Keeps the last direction when the stick is let go, which is the very step on which a
        // flick is recognized; the roll follows it.
        Direction = InMovement ? stick : Direction;
        if (_isDodgeOnCoolDown)
        {
            // Forgets the press on each step of the cooldown, so a stick held past its end is
            // timed only from there.
            _flicks.Reset();
        }

        if (!_isDodgeOnCoolDown && _flicks.Observe(stick, App.UtcNow))
        {
            TryRoll();
        }
        else if (InMovement)
        {
            Walk();
        }
        else
        {
            _stateSwitcher.SwitchState<IdlePlayerBehavior>();
        }
    }

    private void Walk()
    {
        var stride = Speed * GameTime.StepLength;
        MovableRigidbody.Velocity = Vector2.Zero;
        MovableRigidbody.MoveTo(Position + stride);
        _stateSwitcher.SwitchState<MovementPlayerBehavior>();
        // LastPosition dates from the previous walked step, so the rotator is not called while a
        // wall holds him in place.
        if (Position != LastPosition)
        {
            _weaponRotator.SetJoystickListening();
        }

        _currentFootstepDistance -= LastPosition.DistanceTo(Position);
        // The remaining distance counts down by the ground really covered. From 0.5, moves of 0.2
        // leave 0.3, 0.1 and -0.1, so the third leaves a print; the excess is dropped as the count
        // starts again at 0.5.
        if (_currentFootstepDistance <= 0f)
        {
            _currentFootstepDistance = FootstepDistance;
            LeaveFootprint();
        }

        LastPosition = Position;
        // Adds the stride that was asked for, not the distance measured above.
        _commonMovementDistance.Value += stride.Length();
    }

    private void LeaveFootprint()
    {
        var footprint = _gameObjectPool.GetObject(FootstepEffect);
        footprint.Position = FootstepPosition.Position;
        footprint.Play();
        SoundPlayer.Instance.PlaySoundByType(SoundType.PLAYER_FOOTSTEP);
    }

    private void TryRoll()
    {
        if (!IgnoresRollLock && !_gameExtensionService.IsAvailable(GameExtensionType.DODGING))
        {
            return;
        }

        // The counter and the cooldown are set before the event, so listeners already see
        // IsRolling as true and no second roll can start.
        _rollStepsLeft = RollSteps;
        CoolDown().Forget();
        _stateSwitcher.SwitchState<PlayerDodgeBehaviour>();
        OnDodgeStart?.Invoke();
        SoundPlayer.Instance.PlaySoundByType(SoundType.PLAYER_SLIDE);
    }

    private void RollOn()
    {
        // With the default distance of 2 and 20 steps, he is moved 0.1 units a step. The direction
        // is normalized, so a weaker push does not shorten the roll.
        MovableRigidbody.MoveTo(Position + (Direction.Normalized() * (DodgeDist / RollSteps)));
        if (--_rollStepsLeft == 0)
        {
            OnDodgeEnd?.Invoke();
        }
    }

    private async Task CoolDown()
    {
        // Runs at once when called, up to the first await. The cooldown thus counts from the start
        // of the roll, not from its end.
        _isDodgeOnCoolDown = true;
        _ = DodgeIndicator.FadeTo(0f, IndicatorFadeSeconds);
        await Delay(DodgeCoolDown);
        _isDodgeOnCoolDown = false;
        _ = DodgeIndicator.FadeTo(1f, IndicatorFadeSeconds);
    }
}
