/*
 * Runs two independent chains of lessons for the player given to Begin. Walking far enough ends
 * the first; the second goes from seeing an enemy to a kill, and then to rolling away from a
 * grenade. Two flags and the grenade subscription record how far the second chain has come, and
 * OnStep polls the ammunition for the grenade that starts its last part. InjectDependencies must
 * come before Begin, and Begin before Abandon, which reads the player.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.UI.Tutorial.Hints;
using Hosedown.Game.World.Enemies;
using R3;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Tutorial.Mission;

/// <summary>Teaches moving and shooting side by side, and then rolling away from a grenade in slow motion.</summary>
public sealed class TutorialLessons : Component
{
    private const float DistanceToWalk = 2f;
    /// <summary>
    /// The subscription passes on only progress above this value, so 0.25 itself changes nothing
    /// and 0.26 slows time.
    /// </summary>
    private const float SlowMotionFrom = 0.25f;
    private const float SlowMotionScale = 0.25f;
    private const float GrenadeLanded = 0.99f;

    private ISignalBusService _signals = null!;
    private AmunitionHandingAgent _ammunition = null!;
    private GameExtensionService _features = null!;
    private Player _player = null!;
    /// <summary>
    /// Set when the roll lesson begins and nulled by Abandon, so OnStep can tell from it whether
    /// the lesson is still running.
    /// </summary>
    private IDisposable? _grenadeProgress;
    private bool _isWaitingForKill;
    private bool _isWaitingForGrenade;

    public required TutorialHelper MovementHelper { get; init; }
    public required TutorialHelper ShootingHelper { get; init; }
    public required TutorialHelper DodgeHelper { get; init; }

    public void InjectDependencies(ISignalBusService signals, AmunitionHandingAgent ammunition, GameExtensionService features)
    {
        _signals = signals;
        _ammunition = ammunition;
        _features = features;
    }

    public void Begin(Player player)
    {
        _player = player;
        MovementHelper.StartHelper();
        player.MovementComponent.CommonMovementDistance.Where(walked => walked >= DistanceToWalk)
            .Take(1)
            .Subscribe(_ => OnWalked())
            .AddTo(this);
        player.DetectionComponent.AtLeastOneValidate.Where(sawEnemy => sawEnemy)
            .Take(1)
            .Subscribe(_ => OnEnemySeen())
            .AddTo(this);
        _signals.Subscribe<EnemyDestroyedByPlayerSignal>(this, _ => OnKill());
    }

    /// <summary>Stops the roll lesson, and with it the slow motion, without counting it as learnt.</summary>
    public void Abandon()
    {
        // With no roll lesson running these lines do nothing harmful: the subscription is null,
        // and removing a handler that was not added has no effect.
        _grenadeProgress?.Dispose();
        _grenadeProgress = null;
        _isWaitingForGrenade = false;
        _player.MovementComponent.OnDodgeStart -= EndRollLesson;
        App.Time.Scale = 1f;
    }

    protected override void OnStep()
    {
        if (_isWaitingForGrenade && _ammunition.TryGetActiveAmmunition<GrenadeProjectile>(AmunitionType.GRENADE) is { } grenade)
        {
            // Cleared at once, so that the next step does not begin the same lesson again while
            // the grenade is still active.
            _isWaitingForGrenade = false;
            _features.OpenGameExtension(GameExtensionType.DODGING);
            DodgeHelper.StartHelper();
            _player.MovementComponent.OnDodgeStart += EndRollLesson;
            TutorialAnalytics.Send(MetricsConstants.TUTOR_ROLL_START);
            // The first value delivered is dropped before the threshold is tested, whatever it is.
            _grenadeProgress = grenade.ThrowableProgress.Skip(1)
                .Where(progress => progress > SlowMotionFrom)
                .Subscribe(OnGrenadeFlew);
        }
        else if (_grenadeProgress is not null && _ammunition.ActiveGrenades.Count == 0)
        {
            // A grenade that burst early must not leave the game in slow motion.
            EndRollLesson();
        }
    }

    protected override void OnDestroyed() => _grenadeProgress?.Dispose();

    private void OnWalked()
    {
        MovementHelper.RemoveHelper();
        TutorialAnalytics.Send(MetricsConstants.TUTOR_MOVE_COMPLETE);
    }

    private void OnEnemySeen()
    {
        _isWaitingForKill = true;
        ShootingHelper.StartHelper();
        TutorialAnalytics.Send(MetricsConstants.TUTOR_SHOOT_START);
    }

    private void OnKill()
    {
        // Only the first kill after an enemy was seen counts; earlier and later ones fall through.
        if (_isWaitingForKill)
        {
            _isWaitingForKill = false;
            ShootingHelper.RemoveHelper();
            // Rolling stays locked from here until OnStep finds a grenade and opens it again.
            _features.CloseGameExtension(GameExtensionType.DODGING);
            _isWaitingForGrenade = true;
            TutorialAnalytics.Send(MetricsConstants.TUTOR_SHOOT_COMPLETE);
        }
    }

    private void OnGrenadeFlew(float progress)
    {
        // A progress of 0.5 sets the slow scale again, while 0.995 ends the lesson. A time scale
        // of zero is left alone, so a flying grenade cannot set stopped time going.
        if (progress > GrenadeLanded)
        {
            EndRollLesson();
        }
        else if (App.Time.Scale > 0f)
        {
            App.Time.Scale = SlowMotionScale;
        }
    }

    private void EndRollLesson()
    {
        // Goes first because it drops both the progress subscription and the roll handler, so the
        // lesson cannot end a second time through the other one.
        Abandon();
        DodgeHelper.RemoveHelper();
        TutorialAnalytics.Send(MetricsConstants.TUTOR_ROLL_COMPLETE);
    }
}
