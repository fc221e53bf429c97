using Hosedown.Game.Combat.Players;
using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.World;
using Hosedown.Game.World.Targeting;
using Hosedown.Playtest.Driving;

namespace Hosedown.Playtest.Bot;

/// <summary>Plays one mission with the keys: fights what it sees, gathers the loot, and heads for the elevator.</summary>
internal sealed class Fighter(Driver driver, Vector2 start, RandomSource random, BotHabits habits)
{
    private const int FramesPerDecision = 6;
    private const float Arrived = 0.25f;

    /// <summary>How long it waits in a locked room for a wave before it goes looking for stragglers.</summary>
    private const double PatienceSeconds = 2.5;

    /// <summary>How long it tries for one piece of loot.</summary>
    private const double LootSeconds = 12;

    private readonly Lookout _lookout = new(driver.App, random);
    private readonly Pilot _pilot = new(driver.App);
    private readonly StageElevator _elevator = driver.Await<StageElevator>();
    private readonly List<Vector2> _corners = [];
    private readonly Dictionary<Component, double> _lootSince = [];
    private Vector2? _searchGoal;
    private double _lastFoeTime;
    private (Vector2 Place, double Since) _rut;
    private (Vector2 Way, double Until) _fidget;

    private Application App => driver.App;

    /// <summary>Decides what to do, and does it for a tenth of a second.</summary>
    public void Act(Player player)
    {
        _lookout.Look();
        if (habits.MovesInFights)
        {
            _pilot.Steer(player.Position, Wish(player), _lookout.Threats);
        }
        else
        {
            _pilot.Steer(
                player.Position, WayOut(player.Position) is { } exit ? Towards(player.Position, exit) : Vector2.Zero, []);
        }

        driver.RunFrames(FramesPerDecision);
    }

    public void LetGo() => _pilot.LetGo();

    private Vector2 Wish(Player player)
    {
        var here = player.Position;
        if (Fidget(here) is { } elsewhere)
        {
            return elsewhere;
        }

        var marked = driver.Resolve<EnemyFinderService>().GetCurrentTarget();
        var foes = _lookout.Foes.OrderBy(foe => foe.DistanceTo(here)).ToList();
        if (marked is not null && Lookout.CanBeHurt(marked) && player.DetectionComponent.Validate(marked)
            && foes.Exists(foe => CanWalkTo(here, foe)))
        {
            (_lastFoeTime, _searchGoal) = (App.Time.Now, null);
            return Vector2.Zero;
        }

        if (foes.FindIndex(foe => CanWalkTo(here, foe)) is >= 0 and var nearest)
        {
            (_lastFoeTime, _searchGoal) = (App.Time.Now, null);
            return Towards(here, foes[nearest]);
        }

        return Towards(here, NextLoot(here) ?? WayOut(here) ?? Search(here));
    }

    /// <summary>Steps aside after a long time on one spot: its shots may be clipping a corner, or its feet a crate.</summary>
    private Vector2? Fidget(Vector2 here)
    {
        const double RutSeconds = 9;
        const double FidgetSeconds = 0.5;
        var now = App.Time.Now;
        if (here.DistanceTo(_rut.Place) > 1f)
        {
            _rut = (here, now);
        }
        else if (now - _rut.Since > RutSeconds)
        {
            (_rut, _fidget) = ((here, now), (random.Direction(), now + FidgetSeconds));
        }

        return now < _fidget.Until ? _fidget.Way : null;
    }

    private Vector2? NextLoot(Vector2 here)
    {
        var loot = _lookout.Loot
            .Where(each => App.Time.Now - _lootSince.GetValueOrDefault(each, App.Time.Now) < LootSeconds)
            .OrderBy(each => each.Position.DistanceTo(here))
            .FirstOrDefault(each => CanWalkTo(here, each.Position));
        if (loot is not null)
        {
            _lootSince.TryAdd(loot, App.Time.Now);
        }

        return loot?.Position;
    }

    /// <summary>The elevator, unless a door has shut behind it and there is a fight to finish first.</summary>
    private Vector2? WayOut(Vector2 here) =>
        _elevator.IsOpen || CanWalkTo(here, start) ? _elevator.Position + Vector2.UnitY : null;

    private Vector2 Search(Vector2 here)
    {
        const float Stroll = 7f;
        if (App.Time.Now - _lastFoeTime > PatienceSeconds
            && (_searchGoal is not { } goal || goal.DistanceTo(here) < 2f * Arrived || !CanWalkTo(here, goal)))
        {
            _searchGoal = App.Navigation.Sample(here + (random.InsideUnitCircle() * Stroll), maxDistance: 1f);
        }

        return _searchGoal ?? here;
    }

    private bool CanWalkTo(Vector2 here, Vector2 goal)
    {
        App.Navigation.FindPath(here, goal, _corners);
        return _corners.Prepend(here)
            .Zip(_corners)
            .All(leg => App.Physics.Linecast(leg.First, leg.Second, LayerMask.Of(PhysicsLayers.Door)) is null);
    }

    private Vector2 Towards(Vector2 here, Vector2 goal)
    {
        App.Navigation.FindPath(here, goal, _corners);
        var next = _corners.Append(goal).FirstOrDefault(corner => corner.DistanceTo(here) > Arrived, here);
        return here.DirectionTo(next);
    }
}
