using Hosedown.Game.Bosses.Abilities.Laser;

namespace Hosedown.Game.Bosses.Abilities.Jerk;

/// <summary>Marks a lane towards the player, dashes the boss to its end and settles him on walkable ground.</summary>
public sealed class JerkWarnCaster : Component
{
    private const float DashSpeed = 10f;
    private const float ArrivalDistance = 1f;
    private const float SettleSeconds = 0.5f;
    private const float SettleSampleDistance = 3f;

    public event Action? JerkStarted;
    public event Action? ExecutionComplete;

    /// <summary>The warning, which runs along this object's x axis.</summary>
    public required SimpleLaser Laser { get; init; }

    public void Activate(NavigationAgent navMeshAgent, Body bossRigidbody, JerkParameters parameters)
    {
        LookAtPlayer(parameters.ParentsParameters.PlayerTransform);
        Jerk(navMeshAgent, bossRigidbody, parameters.DelayBeforeJerking).Forget();
    }

    private void LookAtPlayer(SceneObject? player)
    {
        if (player is not null)
        {
            Owner.Angle = (player.Position - Position).ToAngle();
        }
    }

    private async Task Jerk(NavigationAgent agent, Body body, float delay)
    {
        await ShowWarningZone(delay);

        var start = body.Position;
        JerkStarted?.Invoke();
        await MoveBoss(body, start, Laser.GetHitPoint());

        Laser.StopShooting().Forget();
        await NormalizePosition(body, agent, start);
        ExecutionComplete?.Invoke();
    }

    private async Task ShowWarningZone(float seconds)
    {
        await Laser.ContinuousShoot();
        await Delay(seconds);
    }

    /// <summary>Ends at the target, or when the time is up for a boss that something holds back.</summary>
    private async Task MoveBoss(Body body, Vector2 start, Vector2 target)
    {
        var secondsLeft = start.DistanceTo(target) / DashSpeed;
        while (secondsLeft > 0f && body.Position.DistanceTo(target) > ArrivalDistance)
        {
            secondsLeft -= GameTime.StepLength;
            body.MoveTo(body.Position.MoveTowards(target, DashSpeed * GameTime.StepLength));
            await WaitFor(Wait.Step);
        }
    }

    /// <summary>Walks the boss towards the nearest walkable ground or, with none near, back the way he came.</summary>
    private async Task NormalizePosition(Body body, NavigationAgent agent, Vector2 dashStart)
    {
        var rest = App.Navigation.Sample(body.Position, SettleSampleDistance) ?? dashStart;
        for (var timer = SettleSeconds; timer > 0f; timer -= GameTime.StepLength)
        {
            body.MoveTo(body.Position.MoveTowards(rest, agent.Speed * GameTime.StepLength));
            await WaitFor(Wait.Step);
        }
    }
}
