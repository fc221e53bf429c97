/*
 * Runs triggers, bodies, casts and overlaps through real physics steps in a fresh yard for each
 * test. A test places its colliders, lets RunSteps carry the simulation forward, and then compares
 * positions, cast results or the events an Ear has written down. Ear notes entries, exits and
 * bumps by the other object's name, so the names given to walls and walkers are part of what is
 * expected.
 */
using Hosedown.Engine.Tests.Support;

namespace Hosedown.Engine.Tests.Physics;

[Collection(AllocationCounting.Name)]
public sealed class PhysicsTests : IDisposable
{
    private readonly PhysicsYard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void ATriggerReportsEachStayOnceAndTakesASwitchForAnExitAndAFreshEntry()
    {
        var trigger = _yard.AddTrigger(Vector2.Zero, 1f);
        var heard = trigger.Owner.Add(new Ear());
        // A second trigger on the same spot must stay unheard, because the yard's matrix does not
        // pair triggers with each other.
        _yard.AddTrigger(Vector2.Zero, 1f);
        var walker = _yard.AddWalker(new Vector2(0.5f, 0f));
        _yard.RunSteps(3);
        Assert.Equal(["+walker"], heard.Events);

        // Both switches fall between two steps, yet the listener must hear an exit and then a new
        // entry, not an unbroken stay.
        trigger.Enabled = false;
        trigger.Enabled = true;
        _yard.RunSteps();
        walker.Owner.Destroy();
        _yard.RunSteps(2);
        Assert.Equal(["+walker", "-walker", "+walker", "-walker"], heard.Events);
    }

    [Theory]
    [InlineData(false, "+wall +behind")]
    [InlineData(true, "+wall")]
    public void AFastShotMeetsWhatItPassedNearestFirstUntilItIsSpent(bool endsOnHit, string expected)
    {
        // The farther target is added first, so order of creation cannot pass for order of
        // distance.
        _yard.AddWalker(new Vector2(6f, 0f), "behind");
        _yard.AddWall(Rect.At(3f, -1f, 0.05f, 2f));
        var shot = _yard.AddTrigger(Vector2.Zero, 0.05f, isSwept: true);
        var heard = shot.Owner.Add(new Ear { OnEntry = () => shot.Enabled = !endsOnHit });
        // One step passes with the shot at the origin. The jump to X = 10 then crosses a wall 0.05
        // thick in a single step, which only the sweep can notice.
        _yard.RunSteps();

        shot.Position = new Vector2(10f, 0f);
        _yard.RunSteps();
        Assert.Equal(expected, string.Join(' ', heard.Events));
    }

    [Fact]
    public void AWalkerSlidesAlongTiledWallsWithoutCatchingOnTheirSeams()
    {
        for (var x = -1; x < 12; x++)
        {
            _yard.AddWall(Rect.At(x, 0.3f, 1f, 1f));
        }

        // The walker touches the tiles from the start, since its radius equals their height of
        // 0.3. A hundred moves of 0.05 must bring it to X = 5, while the upward half of each move
        // is lost against the wall.
        var walker = _yard.AddWalker(Vector2.Zero);
        _yard.RunSteps(100, () => walker.MoveTo(walker.Position + new Vector2(0.05f, 0.05f)));

        Assert.Equal(5f, walker.Position.X, 0.01f);
        Assert.Equal(0f, walker.Position.Y, 0.01f);
    }

    [Fact]
    public void NeitherALeapNorACrowdGetsAWalkerThroughAThinWall()
    {
        _yard.AddWall(Rect.At(1f, -50f, 0.1f, 100f));
        var crowd = Enumerable.Range(0, 12).Select(_ => _yard.AddWalker(Vector2.Zero)).ToList();
        var heard = crowd[0].Owner.Add(new Ear());

        _yard.RunSteps(100, () => crowd.ForEach(walker => walker.MoveTo(walker.Position + new Vector2(4f, 0f))));

        // The wall's face is at X = 1 and the radius 0.3, so no centre may pass 0.7, however hard
        // the other eleven press. The listener hears one bump for the whole contact, not one for
        // each step.
        Assert.All(crowd, walker => Assert.InRange(walker.Position.X, 0f, 0.701f));
        Assert.Single(heard.Events, "bump wall");
    }

    [Fact]
    public void WalkersOnOneSpotDriftApartAndAPushDiesAway()
    {
        // Two centres on one point give no direction to part in, and still the pair must end one
        // diameter, 0.6, apart.
        var (first, second) = (_yard.AddWalker(Vector2.Zero), _yard.AddWalker(Vector2.Zero));
        var pushed = _yard.AddWalker(new Vector2(0f, 5f), drag: 10f);
        pushed.AddForce(new Vector2(500f, 0f));

        _yard.RunSteps(100);

        Assert.Equal(2f * PhysicsYard.WalkerRadius, first.Position.DistanceTo(second.Position), 0.02f);
        Assert.Equal(1.2f, pushed.Position.X, 0.01f);
    }

    [Fact]
    public void CastsFindTurnedBoxesRoundCornersAndOnlyTheLayersAskedFor()
    {
        var physics = _yard.App.Physics;
        var walls = LayerMask.Of(PhysicsYard.Walls);
        var diamond = _yard.AddWall(Rect.Around(new Vector2(5f, 0f), new Vector2(2f)));
        diamond.Owner.Angle = 45f;
        _yard.AddWall(Rect.At(0f, 10f, 1f, 1f));
        _yard.AddWalker(new Vector2(2f, 0f));

        // The walker at X = 2 is nearer than the diamond, so the ray over every layer stops at 2 -
        // 0.3 = 1.7.
        Assert.Equal(
            1.7f, physics.Raycast(Vector2.Zero, Vector2.UnitX, float.PositiveInfinity, LayerMask.All)!.Value.Distance, 0.001f);
        var hit = physics.Linecast(new Vector2(0f, 0.5f), new Vector2(9f, 0.5f), walls)!.Value;
        // Turned by 45 degrees, the box has corners √2 from its centre. At Y = 0.5 its left edge
        // lies at 5 - (√2 - 0.5), about 4.086, and faces up and to the left.
        Assert.Equal(5.5f - MathF.Sqrt(2f), hit.Point.X, 0.001f);
        Assert.Equal(135f, hit.Normal.ToAngle(), 0.1f);
        // The diamond's corner is at about 3.586, beyond the reach of 3, and the mask leaves the
        // walker out.
        Assert.Null(physics.Raycast(Vector2.Zero, Vector2.UnitX, 3f, walls));

        // This circle passes the corner at (0, 10) at a distance of 0.566.
        Assert.Null(physics.CircleCast(new Vector2(-2.4f, 11.6f), 0.55f, new Vector2(1f, -1f), 5f, walls));
        Assert.NotNull(physics.CircleCast(new Vector2(-2.4f, 11.6f), 0.58f, new Vector2(1f, -1f), 5f, walls));
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(30f)]
    public void InACrowdOverlapsMissNobodyAndStepsAllocateNothing(float reach)
    {
        var random = _yard.App.Random;
        var crowd = Enumerable.Range(0, 200).Select(_ => _yard.AddWalker(random.InsideUnitCircle() * 40f)).ToList();
        crowd.ForEach(walker => _yard.AddTrigger(walker.Position, 1f, isSwept: true));
        _yard.RunSteps(20);

        var found = new List<Collider>();
        foreach (var center in crowd.Select(walker => walker.Position + random.Direction()))
        {
            _yard.App.Physics.OverlapCircle(center, reach, LayerMask.Of(PhysicsYard.Walkers), found);
            // The comparison includes order: walkers must be found in the order they were added.
            // As the list is reused, each search must also replace what the last one left in it.
            Assert.Equal(
                crowd.Where(walker => walker.Position.DistanceTo(center) <= reach + PhysicsYard.WalkerRadius),
                found.Select(collider => collider.Body));
        }

        // The 20 steps above come before the count, so storage that grows at first is not charged
        // to the 50 steps measured here.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _yard.RunSteps(50);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AStillRowOfWallsIsSearchedAnewWhenOneMovesOneGoesAndOneComes()
    {
        var walls = Enumerable.Range(0, 20)
            .Select(i => _yard.AddWall(new Rect(new Vector2(i * 2f, 0f), new Vector2((i * 2f) + 1f, 1f)), $"wall{i}"))
            .ToList();
        // Twelve equal searches must agree on one answer, so Distinct leaves a single string only
        // if both ways of searching find the same walls.
        var found = new List<Collider>();
        // The first searches after a change look through the whole row, and the later ones go by its cells.
        string FoundAt(float x, float y) => Assert.Single(Enumerable.Range(0, 12).Select(_ =>
        {
            _yard.App.Physics.OverlapCircle(new Vector2(x, y), 0.1f, LayerMask.Of(PhysicsYard.Walls), found);
            return string.Join(" ", found.Select(collider => collider.Owner.Name));
        }).Distinct());

        _yard.RunSteps(2);
        Assert.Equal("wall3", FoundAt(6.5f, 0.5f));

        // A wall is placed by its centre, so wall3 now covers 0 to 1 by 10 to 11 and its old place
        // must be found empty.
        walls[3].Owner.Position = new Vector2(0.5f, 10.5f);
        walls[7].Enabled = false;
        _yard.AddWall(new Rect(new Vector2(40f, 0f), new Vector2(41f, 1f)), "newcomer");
        _yard.RunSteps(2);
        Assert.Equal(
            ["wall3", "", "", "wall8", "newcomer"],
            [FoundAt(0.5f, 10.5f), FoundAt(6.5f, 0.5f), FoundAt(14.5f, 0.5f), FoundAt(16.5f, 0.5f), FoundAt(40.5f, 0.5f)]);
    }

    private sealed class Ear : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Events { get; } = [];
        public Action? OnEntry { get; init; }

        public void OnTriggerEntered(Collider other)
        {
            Events.Add($"+{other.Owner.Name}");
            OnEntry?.Invoke();
        }

        public void OnTriggerExited(Collider other) => Events.Add($"-{other.Owner.Name}");

        public void OnCollisionEntered(Collision collision) => Events.Add($"bump {collision.Other.Owner.Name}");
    }
}
