/*
 * Checks what hides what in a level: characters against scenery, the fog over the next room, and
 * the HUD over a room's far row. Each test starts its own driver, brings it to a mission and puts
 * the player at a chosen spot, then compares sorting orders, alpha or bounds. The HUD tests turn
 * interface heights into world heights through the camera's view, so the camera must have come to
 * rest before it is read.
 */
using Hosedown.Content.Missions;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Progression.Levels;
using Hosedown.Game.Progression.Levels.Building;
using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.World;
using Hosedown.Game.World.Scenery;
using Hosedown.Game.World.Sorting;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Shots;

namespace Hosedown.Game.Tests.Missions;

public sealed class SceneryOrderTests
{
    [Fact]
    public void A_character_is_drawn_in_front_of_standing_scenery_from_below_and_behind_it_from_above()
    {
        using var driver = new Driver(new PlaytestOptions { Scene = SceneNames.Level });
        driver.ReachMission(1);
        driver.WaitForControls();

        var door = driver.Eyes.All<StageElevator>().First().LeftDoor;
        var characters = driver.Resolve<SortingConfig>();
        var foot = door.Owner.Position.Y;

        // A higher order is drawn later, and it falls as Y grows. The door must therefore lie
        // between a character 0.1 above its foot, who is drawn behind it, and one 0.1 below, who
        // is drawn in front.
        Assert.InRange(door.SortingOrder, characters.OrderAt(foot + 0.1f), characters.OrderAt(foot - 0.1f));
    }

    [Fact]
    public void The_fog_of_the_next_room_has_lifted_before_the_player_walking_in_stands_under_it()
    {
        using var driver = new Driver(new PlaytestOptions { Scene = SceneNames.Level });
        driver.ReachMission(1);
        driver.WaitForControls();

        var next = driver.One<LevelFrame>().Rooms[1];
        // The fog with the lowest Y belongs to the nearest room still covered, the one the player
        // is about to enter.
        var fog = driver.Eyes.All<LocationFog>().MinBy(fog => fog.Fog.Owner.Position.Y)!.Fog;
        var gate = ((Stage)driver.One<StageController>().CurrentStage).Payload.StageEnter!;
        // Starts 1.5 units short of the room and in line with the gate, so that holding W alone
        // leads through it.
        driver.PutPlayerAt(new Vector2(gate.Position.X, next.Min.Y - 1.5f));
        driver.App.Input.SetKeyDown(Key.W, true);
        driver.WaitUntil(() => driver.One<Player>().Position.Y > next.Min.Y + 0.4f, "the player to reach the threshold");
        driver.App.Input.SetKeyDown(Key.W, false);
        // The time the fog is given to fade out after the player has stopped.
        driver.Wait(0.7f);

        // The gate shuts once the player is far enough inside. If it had shut, the fog would have
        // been checked too late for the threshold.
        Assert.True(gate.IsOpen, "The player went past the threshold.");
        Assert.Equal(0f, fog.Alpha);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(14)]
    public void A_player_who_has_walked_into_a_room_sees_its_far_row_below_the_hud_and_himself_above_the_holster(int mission)
    {
        using var driver = new Driver(new PlaytestOptions { Scene = SceneNames.Level });
        driver.ReachMission(mission);
        driver.WaitForControls();

        var room = driver.One<LevelFrame>().Rooms[1];
        driver.PutPlayerAt(new Vector2(room.Center.X, room.Min.Y + 1.5f));
        // Lets the camera catch up with the moved player.
        driver.Wait(1.5f);

        var view = driver.App.Scenes.Active.Root.FindInChildren<Camera>()!.View;
        // World units for one interface unit. With a view 20 high and an interface 1000 high it is
        // 0.02, so an interface Y of 400 lies 8 units above the view's centre.
        var perUnit = view.Size.Y / driver.App.Screen.InterfaceSize.Y;
        float ToWorld(float interfaceY) => view.Center.Y + (interfaceY * perUnit);
        // The lowest edge of the two elements decides how far down the HUD reaches.
        var hud = new[] { "Pause", $"Mission-{mission}" }.Min(name => driver.Eyes.Find(name)!.Bounds.Min.Y);
        Assert.True(ToWorld(hud) >= room.Max.Y, $"The HUD reaches down to {ToWorld(hud)}, below the far wall at {room.Max.Y}.");
        // The holster's upper edge must stay below the height at which the player was placed.
        var holster = driver.Eyes.Find("Holster")!.Bounds.Max.Y;
        Assert.True(ToWorld(holster) < room.Min.Y + 1.5f, $"The holster reaches up to {ToWorld(holster)}, over the player.");
    }

    /// <summary>
    /// Taken from the plans and the boss table, so a mission added to either is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<int> Missions => [.. MissionPlans.All.Keys.Concat(BossMission.Bosses.Keys).Order()];

    [Theory]
    [MemberData(nameof(Missions))]
    public void Nothing_that_stands_on_a_rooms_far_row_is_under_the_hud_once_the_player_has_walked_in(int mission)
    {
        using var driver = new Driver(new PlaytestOptions { Scene = SceneNames.Level });
        driver.ReachMission(mission);
        driver.WaitForControls();

        // Taken before any wave comes, so that only the furniture counts.
        var scenery = driver.App.Scenes.Active.Root.FindInChildren<LevelFrame>()!.Owner.AllInChildren<SpriteRenderer>()
            .Where(renderer => renderer.SortingLayer == SortingLayers.Default && renderer.Sprite is not null)
            .ToList();
        // Not all of these need be on screen, for instance the boss's health; names that are not
        // found are dropped before the minimum is taken.
        var hudNames = new[] { "Pause", $"Mission-{mission}", "Boss health" };
        foreach (var room in driver.One<LevelFrame>().Rooms)
        {
            // The player is put straight into each room, so no room has to be fought through to
            // reach the next.
            driver.PutPlayerAt(new Vector2(room.Center.X, room.Min.Y + 2f));
            driver.Wait(1.5f);

            var view = driver.App.Scenes.Active.Root.FindInChildren<Camera>()!.View;
            var perUnit = view.Size.Y / driver.App.Screen.InterfaceSize.Y;
            var hud = view.Center.Y + (perUnit * hudNames.Select(driver.Eyes.Find).OfType<UiRect>().Min(shown => shown.Bounds.Min.Y));
            // The room is shrunk by 0.01 so that pieces standing exactly on its border do not
            // count. A piece belongs to the room by its position, but is covered if the top of its
            // picture rises above the HUD's lower edge.
            var covered = scenery
                .Where(renderer => room.Inflated(-0.01f).Contains(renderer.Owner.Position) && renderer.Bounds.Max.Y > hud)
                .Select(renderer => $"{renderer.Sprite} at {renderer.Owner.Position - room.Min}")
                .ToList();
            // Lists the covered pieces with their place relative to the room's corner, which is
            // how to find them in the layout.
            Assert.True(covered.Count == 0, $"The HUD at {hud - room.Max.Y} above the far wall covers {string.Join(", ", covered)}.");
        }
    }
}
