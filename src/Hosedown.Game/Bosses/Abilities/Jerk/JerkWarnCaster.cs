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
        if (parameters.ParentsParameters.PlayerTransform is { } player)
        {
            Owner.Angle = (player.Position - Position).ToAngle();
        }

        Jerk(navMeshAgent, bossRigidbody, parameters.DelayBeforeJerking).Forget();
    }

    private async Task Jerk(NavigationAgent agent, Body body, float delay)
    {
        await Laser.ContinuousShoot();
        await Delay(delay);

        var start = body.Position;
        JerkStarted?.Invoke();
        await Dash(body, start, Laser.GetHitPoint());

        Laser.StopShooting().Forget();
        var rest = App.Navigation.Sample(body.Position, SettleSampleDistance) ?? start;
        for (var timer = SettleSeconds; timer > 0f; timer -= GameTime.StepLength)
        {
            body.MoveTo(body.Position.MoveTowards(rest, agent.Speed * GameTime.StepLength));
            await WaitFor(Wait.Step);
        }

        ExecutionComplete?.Invoke();
    }

    /// <summary>Ends at the target, or when the time is up for a boss that something holds back.</summary>
    private async Task Dash(Body body, Vector2 start, Vector2 target)
    {
        var secondsLeft = start.DistanceTo(target) / DashSpeed;
        while (secondsLeft > 0f && body.Position.DistanceTo(target) > ArrivalDistance)
        {
            secondsLeft -= GameTime.StepLength;
            body.MoveTo(body.Position.MoveTowards(target, DashSpeed * GameTime.StepLength));
            await WaitFor(Wait.Step);
        }
    }
}
