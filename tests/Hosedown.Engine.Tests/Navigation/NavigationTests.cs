/*
 * Checks path finding and walker avoidance on one small baked floor that the constructor builds
 * anew for each test. Some tests question the map directly with Sample, CanReach and FindPath; the
 * others put agents on walkers and read NextPosition. An agent only proposes a position, so a test
 * that wants movement must pass it to the body itself, step by step.
 */
using Hosedown.Engine.Tests.Physics;

namespace Hosedown.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private readonly PhysicsYard _yard = new();

    public NavigationTests()
    {
        // A cup that opens downwards, a wall across the floor with a gap one unit wide, and a sealed corner.
        Rect[] walls =
        [
            Rect.At(2f, 4f, 5f, 1f), Rect.At(2f, 2f, 1f, 2f), Rect.At(6f, 2f, 1f, 2f),
            Rect.At(-1f, 7f, 2f, 1f), Rect.At(2f, 7f, 9f, 1f),
            Rect.At(7f, 11f, 4f, 1f), Rect.At(7f, 12f, 1f, 4f),
        ];
        Array.ForEach(walls, wall => _yard.AddWall(wall));
        // Bake comes after the walls are in the scene, and only the wall layer counts as an
        // obstacle, so walkers are left to the agents' avoidance.
        _yard.Root.Add(
            new NavigationSurface { Floor = [Rect.At(0f, 0f, 10f, 15f)], Obstacles = LayerMask.Of(PhysicsYard.Walls) }).Bake();
    }

    private NavigationMap Map => _yard.App.Navigation;

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void ACrowdLeavesADeadEndAndFilesThroughANarrowGap()
    {
        // The eight start inside the cup in two rows of four, 0.6 apart, which is exactly one
        // walker's width: i = 5 stands at (4.1, 2.5).
        var goal = new Vector2(4f, 12f);
        var crowd = Enumerable.Range(0, 8).Select(
            i => _yard.AddWalker(new Vector2(3.5f + (i % 4 * 0.6f), 3.5f - (i / 4)))).ToList();
        crowd.ForEach(body => body.Owner.Add(new NavigationAgent
        {
            Speed = 2f,
            AvoidedLayers = LayerMask.Of(PhysicsYard.Walkers),
        }));

        _yard.RunSteps(700, () => crowd.ForEach(body =>
        {
            var agent = body.Owner.Get<NavigationAgent>();
            agent.SetDestination(goal);
            body.MoveTo(agent.NextPosition);
        }));

        // Eight bodies cannot share one point, so each may end up to 1.6 from the goal. The 0.45
        // below lets neighbours press a little into their 0.6 spacing, but not stand on one
        // another.
        Assert.All(crowd, body => Assert.InRange(body.Position.DistanceTo(goal), 0f, 1.6f));
        Assert.All(
            crowd,
            body => Assert.DoesNotContain(crowd, other => other != body && other.Position.DistanceTo(body.Position) < 0.45f));
    }

    [Fact]
    public void AWalkerStepsRoundOnlyTheNeighboursThatAreStillThere()
    {
        NavigationAgent WalkerAt(Vector2 position) =>
            _yard.AddWalker(position).Owner.Add(new NavigationAgent { AvoidedLayers = LayerMask.Of(PhysicsYard.Walkers) });

        var walker = WalkerAt(new Vector2(1f, 10f));
        // The neighbour stands 0.1 above the straight line, so the way round it is towards smaller
        // Y. No step runs in this test: NextPosition has to answer for the neighbours as they are
        // when it is read.
        var ahead = WalkerAt(new Vector2(1.6f, 10.1f));
        walker.SetDestination(new Vector2(9f, 10f));
        var aside = walker.NextPosition;

        ahead.Owner.SetActive(false);
        var straight = walker.NextPosition;

        Assert.True(aside.Y < 10f - 0.001f, $"{aside} should turn away from the walker ahead.");
        Assert.Equal(10f, straight.Y, 4);
    }

    [Fact]
    public void APathIsTautAndCutsNoCorner()
    {
        var (at, corners) = (new Vector2(4.5f, 3f), new List<Vector2>());
        Map.FindPath(at, new Vector2(5f, 10f), corners);

        Assert.InRange(corners.Count, 3, 8);
        Assert.Equal(new Vector2(5f, 10f), corners[^1]);
        foreach (var corner in corners)
        {
            // Each leg is swept from the previous corner with a circle thinner than a walker, so a
            // leg that clips a wall fails even if both of its ends are free.
            Assert.Null(
                _yard.App.Physics.CircleCast(at, 0.2f, corner - at, at.DistanceTo(corner), LayerMask.Of(PhysicsYard.Walls)));
            at = corner;
        }
    }

    [Fact]
    public void WaysToOneGoalAreTheSameWhetherAskedAfreshOrOneAfterAnother()
    {
        var goal = new Vector2(1f, 13f);
        // Starts in a wall or in the sealed corner are dropped, and the count of more than 40
        // below keeps the comparison from passing on a nearly empty list.
        var starts = (
            from x in Enumerable.Range(0, 10)
            from y in Enumerable.Range(0, 7)
            let start = new Vector2(x + 0.5f, (2 * y) + 0.5f)
            where Map.Sample(start, 0f) is not null && Map.CanReach(start, goal)
            select start).ToList();

        List<Vector2> WayFrom(Vector2 start)
        {
            var corners = new List<Vector2>();
            Map.FindPath(start, goal, corners);
            return corners;
        }

        var afresh = starts.Select(start =>
        {
            // A way out of the cup goes elsewhere, so that the next search begins from nothing.
            Map.FindPath(new Vector2(4.5f, 3f), new Vector2(5f, 10f), []);
            return WayFrom(start);
        }).ToList();
        // Asked in reverse order and turned back again, so that both lists line up start by start
        // while each search follows a different one.
        var inTurn = Enumerable.Reverse(starts).Select(WayFrom).Reverse().ToList();

        Assert.True(starts.Count > 40, $"Only {starts.Count} starts.");
        Assert.Contains(afresh, corners => corners.Count > 2);
        Assert.Equal(afresh, inTurn);
    }

    [Fact]
    public void WhatCannotBeWalkedOnOrReachedIsReplacedByTheNearestThatCan()
    {
        var (open, inWall, sealedOff) = (new Vector2(1.1f, 1.1f), new Vector2(4f, 4.8f), new Vector2(9.5f, 12.6f));
        Assert.Equal(open, Map.Sample(open, 0f));
        Assert.Null(Map.Sample(inWall, 0f));
        // The wall ends at Y = 5, and the nearest free point is 0.7 above; the inside of the cup
        // is farther away.
        Assert.Equal(new Vector2(4f, 5.5f), Map.Sample(inWall, 2f));

        var corners = new List<Vector2>();
        Map.FindPath(open, sealedOff, corners);
        Assert.False(Map.CanReach(open, sealedOff));
        // The sealed corner begins behind the wall at Y = 11, so the path ends below that wall
        // instead of failing.
        Assert.Equal(new Vector2(9.5f, 10.5f), corners[^1]);
    }
}
