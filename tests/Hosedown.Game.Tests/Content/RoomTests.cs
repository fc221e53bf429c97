/*
 * Builds levels from the mission plans and from hand-picked maps, then questions the result
 * through navigation, physics and tile maps instead of playing it. Other tests read the plans
 * alone, for repeated rooms and unused enemy kinds, or open each scene to look for one component.
 * The tests work on a TestGame whose frames advance only when a test runs them, so a change to a
 * level needs RunFrames before it is probed.
 */
using Hosedown.Content.Missions;
using Hosedown.Content.Missions.Building;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Progression.Levels.Building;
using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.Shell.Screens;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.World;

namespace Hosedown.Game.Tests.Content;

/// <summary>The check of the rooms and missions: all can be walked, and none waits for a wave that never comes.</summary>
public sealed class RoomTests : IDisposable
{
    private readonly TestGame _game = new();

    public static TheoryData<int> Missions => [.. MissionPlans.All.Keys];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Missions))]
    public void Every_spawner_has_every_wave_and_all_of_the_floor_can_be_reached(int mission)
    {
        var level = _game.App.Instantiate(() => MissionTemplate.Create(mission));
        _game.RunFrames(2);
        // The surface is baked before the reachability queries below, which ask about the level as
        // it stands after these frames.
        level.Surface.Bake();
        var (frame, navigation) = (level.Owner.Get<LevelFrame>(), _game.App.Navigation);

        Assert.InRange(level.Stages.Count, 3, 5);
        Assert.All(level.Stages.Cast<Stage>().Select(stage => stage.Payload), room =>
        {
            Assert.NotEmpty(room.Spawners);
            Assert.All(room.Spawners, spawner => Assert.Equal(room.WavesAmount, spawner.WaveParametersCount));
        });

        // Enemies and loot land on any walkable spot, so a sealed-off pocket could hold a room shut for ever.
        var spots = frame.Rooms.SelectMany(SpotsIn).Select(spot => navigation.Sample(spot, 0.1f)).OfType<Vector2>();
        // The cabin spot lies 0.45 short of the exit on the Y axis. It is appended without being
        // sampled, so unlike the floor spots it cannot drop out for being unwalkable: it has to be
        // reachable.
        var cabin = level.LevelExit.Position - new Vector2(0f, 0.45f);
        Assert.Empty(spots.Append(cabin).Where(spot => !navigation.CanReach(frame.PlayerStart, spot)).ToList());
    }

    [Theory]
    [InlineData("pillars", 1f)]
    [InlineData("pillars'", -1f)]
    public void A_room_with_a_side_doorway_is_left_that_way_and_only_once_its_gate_is_open(string map, float side)
    {
        var level = LevelBuilder.Build(Location.Garage, ["lobby", map, "bay"]);
        _game.Root.AddChild(level.Root);
        _game.RunFrames(2);
        var (room, next) = (level.Rooms[1], level.Rooms[2]);
        // Multiplying by the side lets one check serve both directions: with side -1 and the next
        // room 10 to the left, -10 * -1 = 10 has to exceed half the room's width.
        Assert.True((next.Floor.Center.X - room.Floor.Center.X) * side > room.Floor.Width / 2f);
        Assert.True(IsShut(room.Map.Exit!.Value, Vector2.UnitY));
        Assert.True(IsShut(room.SideExit!.Middle, side * Vector2.UnitX));

        room.Exit!.Open(withElevatorSound: false);
        _game.RunFrames(2);
        // Opening the gate must free the side doorway alone; the map's own exit stays walled up.
        Assert.True(IsShut(room.Map.Exit.Value, Vector2.UnitY));
        Assert.False(IsShut(room.SideExit.Middle, side * Vector2.UnitX));

        // Doorways are relative to the room's lower corner, hence the added Min. The line runs
        // from one unit inside to one unit outside, and hitting anything solid counts as shut.
        bool IsShut(Vector2 doorway, Vector2 outward) => _game.App.Physics.Linecast(
            room.Floor.Min + doorway - outward, room.Floor.Min + doorway + outward, PhysicsLayers.Solids) is not null;
    }

    [Fact]
    public void No_two_missions_have_the_same_rooms_none_repeats_a_room_and_every_kind_of_enemy_is_met()
    {
        var plans = MissionPlans.All.Values.ToList();
        // Sorting the names makes the order of rooms irrelevant: "a b" and "b a" give the same key
        // and fail. A mirrored map keeps its apostrophe here, so it does set two missions apart.
        Assert.Distinct(plans.Select(plan => string.Join(' ', plan.Rooms.Select(room => room.Map).Order())));

        // A mirrored map is still the same room to the player.
        Assert.All(plans, plan => Assert.Distinct(plan.Rooms.Select(room => room.Map.TrimEnd('\''))));

        var squads = plans.SelectMany(plan => plan.Rooms).SelectMany(room => room.Waves).SelectMany(wave => wave);
        // What Except leaves are the enemy kinds that no squad uses, so a newly added kind fails
        // here until some wave includes it.
        Assert.Empty(Enum.GetValues<EnemyKind>().Except(squads.Select(squad => squad.Kind)));
    }

    [Fact]
    public void Every_scene_has_a_canvas_resizer_for_the_tutorial_to_wait_on()
    {
        foreach (var scene in _game.App.Scenes.Names)
        {
            _game.Open(scene);
            Assert.True(_game.Root.FindInChildren<CanvasResizer>() is not null, $"{scene} has none.");
        }
    }

    [Fact]
    public void The_black_out_reaches_one_cell_past_its_border_and_spares_the_room()
    {
        var floor = _game.Root.AddChild("Room").Add(new TileMap());
        _game.Root.Add(new TiledFloorGenerator { Tilemap = floor, FloorWidth = 2, FloorHeight = 2 })
            .Generate(new(Sprite.White, [Sprite.White]));
        var keeper = floor.Owner.Add(new TilemapsKeeper { Tilemap = floor });
        var dark = _game.Root.AddChild("Dark").Add(new TileMap());

        _game.Root.Add(new BlackOutPlacer { BlackoutTile = Sprite.White, BlackOutTilemap = dark })
            .FillSpaceByBlackout(_game.Root);
        // The dark tiles fill a 14 by 14 square except for the 2 by 2 floor: 196 - 4 = 192.
        Assert.Equal((14 * 14) - 4, dark.Tiles.Count);
        Assert.Empty(dark.Tiles.Keys.Intersect(floor.Tiles.Keys));

        keeper.GetFreePoses(5, withGizmos: true);
        Assert.Equal(14 * 14, keeper.Poses.Count);
        // Compared as sets, since the order in which the keeper lists the occupied cells does not
        // matter.
        Assert.Equal(floor.Tiles.Keys.Select(floor.CenterOf).ToHashSet(), keeper.FullPoses.ToHashSet());
    }

    /// <summary>
    /// Yields the centres of half-unit squares: a floor 3 wide gives x offsets 0.25, 0.75 and so on
    /// to 2.75. The cast comes before the doubling, so a fractional part of the width or height is
    /// left out.
    /// </summary>
    private static IEnumerable<Vector2> SpotsIn(Rect floor) =>
        from x in Enumerable.Range(0, (int)floor.Width * 2)
        from y in Enumerable.Range(0, (int)floor.Height * 2)
        select floor.Min + (new Vector2(x + 0.5f, y + 0.5f) / 2f);
}
