/*
 * Walks one leg at a time: StartLeg picks a point and a time limit, and each tick moves the body
 * along the line to it. On arrival or when time runs out, the next action is chosen. Hitting a
 * wall starts a new leg while retries remain, and otherwise sends the enemy to rest.
 */
using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.World.Enemies.States;

/// <summary>Strolls towards a random point of the enemy's area, stopping well short of anything in the way.</summary>
public sealed class EnemyWanderingState(EnemyPayload payload) : EnemyBehaviorState(payload)
{
    private const float ShortestLegSeconds = 1.5f;
    private const float LongestLegSeconds = 2f;
    private const int MostRetries = 1;
    private const float LookAhead = 10f;
    private const float ArrivalDistance = 0.25f;

    /// <summary>A sideways move smaller than this does not turn the body.</summary>
    private const float TurnDistance = 0.035f;

    private Vector2 _movementStartPoint;
    private Vector2 _targetVector;
    private Vector2 _cachedPosition;
    private float _walked;
    private float _timer;
    private int _reinitializePathCount;

    protected override string DebugName => "WANDER";

    protected override void OnEnter()
    {
        Enemy.CollisionEntered += OnCollision;
        Animation.SetAnimation(EnemyAnimationType.WALK);
        _reinitializePathCount = App.Random.Range(0, MostRetries + 1);
        StartLeg();
        TickOn(App.Streams.EveryStep);
    }

    protected override void OnExit() => Enemy.CollisionEntered -= OnCollision;

    protected override void Tick()
    {
        _walked += Config.MovementSpeed * GameTime.StepLength;
        // Worked out from the start point and the distance walked, not from where the body is, so
        // a push does not bend the path.
        Body.MoveTo(_movementStartPoint.MoveTowards(_targetVector, _walked));
        FaceTheWay();
        if (_timer > 0f && Body.Position.DistanceTo(_targetVector) > ArrivalDistance)
        {
            _timer -= GameTime.StepLength;
        }
        else
        {
            Enemy.SwitchState<EnemyResolveActionState>();
        }
    }

    private void StartLeg()
    {
        var start = _movementStartPoint = _cachedPosition = Body.Position;
        _walked = 0f;
        _timer = App.Random.Range(ShortestLegSeconds, LongestLegSeconds);
        _targetVector = Payload.WalkArea.GetAreaPosition();
        if (App.Physics.Raycast(start, _targetVector - start, LookAhead, Payload.WanderingObstacleLayer) is { } obstacle)
        {
            // The ray looks 10 ahead however near the target is, so an obstacle beyond the target
            // moves it too: a hit 4 away gives a leg of 2.
            _targetVector = (start + obstacle.Point) / 2f;
        }

        RestWeapons(_targetVector.X > start.X);
    }

    private void FaceTheWay()
    {
        // Measured from the last cached position, not the last step, so small moves add up: 0.02
        // gained twice makes 0.04 and turns the body.
        var sideways = Body.Position.X - _cachedPosition.X;
        if (Math.Abs(sideways) < TurnDistance)
        {
            return;
        }

        _cachedPosition = Body.Position;
        if (sideways > 0f)
        {
            Payload.EnemyModelComponent.TurnToRight();
        }
        else
        {
            Payload.EnemyModelComponent.TurnToLeft();
        }
    }

    private void OnCollision(Collision collision)
    {
        if (collision.Other.Owner.Tag != Tags.Wall)
        {
            return;
        }

        // With 1 retry left, the first wall hit starts a new leg and the second goes to idle.
        if (_reinitializePathCount-- > 0)
        {
            StartLeg();
        }
        else
        {
            Enemy.SwitchState<EnemyIdleState>();
        }
    }
}
