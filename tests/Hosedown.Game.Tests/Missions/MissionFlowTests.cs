/*
 * Plays whole missions through a driver that presses keys and reads what is on screen, from the
 * start of a mission to the finish dialog and back to the main menu. xUnit builds a new instance
 * for each test, so each has its own driver, already at mission 2 with controls live. The tests
 * then steer the player, or shortcut with driver calls such as KillPlayer, and compare the
 * services, the analytics and the clock with what a player should be left with. Input needs game
 * time to take effect, so waits stand between most actions and their checks.
 */
using Hosedown.Content.Missions;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Dialogs.Finish;
using Hosedown.Game.Dialogs.Settings;
using Hosedown.Game.Progression.Account;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Levels;
using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.UI.Hud;
using Hosedown.Game.World.Assist;
using Hosedown.Game.World.Enemies;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Shots;
using ZMK.Dialog;

namespace Hosedown.Game.Tests.Missions;

public sealed class MissionFlowTests : IDisposable
{
    private readonly Driver _driver = new(new PlaytestOptions { Scene = SceneNames.Level });

    public MissionFlowTests()
    {
        _driver.ReachMission(2);
        MetricsSender.Instance.ActivateSender();
        _driver.WaitForControls();
    }

    /// <summary>
    /// Resolved on each read, so that after a restart the answer comes from the newly started game.
    /// </summary>
    private MissionType Current => _driver.Resolve<MissionProgressService>().GetCurrentMissionType();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_room_shuts_behind_the_player_sends_all_its_waves_and_opens_again()
    {
        var room = ((Stage)_driver.One<StageController>().CurrentStage).Payload;
        Assert.Contains("Mission-2", _driver.Eyes.Texts());
        // Five idle seconds show that no wave starts until the player has gone in.
        _driver.Wait(5f);
        Assert.Empty(_driver.Eyes.All<BaseEnemy>());

        // The key is held rather than pressed for a set time, because the walk has to last exactly
        // until the gate shuts.
        _driver.App.Input.SetKeyDown(Key.W, true);
        _driver.WaitUntil(() => !room.StageEnter!.IsOpen, "the gate to close");
        _driver.App.Input.SetKeyDown(Key.W, false);
        // A second of walking back must leave the player above the gate; Y grows in the direction
        // of W.
        _driver.Hands.Press(Key.S, 1f);
        Assert.True(_driver.One<Player>().Position.Y > room.StageEnter!.Position.Y, "The player got back out.");

        // The count of enemies removed before the exit opens is compared with the plan, with the
        // squads of all waves added up, so a skipped or repeated squad shows as a wrong total.
        var enemies = _driver.RemoveEnemiesUntil(() => room.StageExit!.IsOpen);
        Assert.Equal(MissionPlans.All[2].Rooms[0].Waves.SelectMany(wave => wave).Sum(squad => squad.Count), enemies);
        Assert.True(room.StageEnter.IsOpen);
    }

    [Fact]
    public void The_elevator_cannot_be_entered_before_the_last_room_is_cleared()
    {
        var level = _driver.One<StageController>();
        // One unit below the door, so four seconds of walking up would carry the player in if the
        // door let him.
        _driver.PutPlayerAt(level.LevelExitDoor.Position - Vector2.UnitY);
        _driver.Hands.Press(Key.W, 4f);
        Assert.Empty(_driver.Eyes.All<FinishLevelDialog>());
    }

    [Fact]
    public void The_exit_wins_once_even_if_the_player_dies_in_the_elevator_and_a_restart_keeps_it()
    {
        // The win comes first and the death second; the later checks prove that the death neither
        // replaces the win nor adds another ending.
        _driver.ReachExit();
        _driver.KillPlayer();
        _driver.Wait(5f);
        // The result is dropped: looking the dialog up is the check.
        _driver.One<FinishLevelDialog>();
        Assert.Contains("Mission 1 - 2", _driver.Eyes.Texts());
        new Newcomer(_driver).LeaveFinishDialog();
        Assert.Equal(SceneNames.MainMenu, _driver.App.Scenes.Active.Name);
        // The whole filtered list is compared, so a second completion or any other event starting
        // with "mission" fails the test too.
        Assert.Equal(["mission_start", "mission_complete"], _driver.AnalyticsEvents().Where(name => name.StartsWith("mission")));

        _driver.Restart();
        Assert.Equal(MissionType.FIRE_STATION_LOCATION_LOOP_1_MISSION_3, Current);
        Assert.Equal(
            RewardedChestType.BASIC,
            _driver.Resolve<RewardedChestsService>().GetPlaceData(RewardedChestPlaceType.FIRST)?.ChestType);
        // A new account stands at level 1 with progress 0, a sum of 1. Adding the two finds the
        // gain whether it stayed as progress or was turned into a level.
        Assert.True(
            _driver.Resolve<PlayerProgressService>() is var account
                && account.GetCurrentLevel() + account.GetCurrentProgress() > 1);
    }

    [Fact]
    public void Death_loses_the_mission_and_raises_the_assist()
    {
        _driver.KillPlayer();
        _driver.Wait(1f);
        Assert.Contains("Failed", _driver.Eyes.Texts());
        new Newcomer(_driver).LeaveFinishDialog();

        Assert.Equal(MissionType.FIRE_STATION_LOCATION_LOOP_1_MISSION_2, Current);
        // A factor of 1 means no help, and a lower one means more help.
        Assert.True(_driver.Resolve<GameHelper>().GetNormalizedHelpPercent() < 1f);
        Assert.DoesNotContain("mission_complete", _driver.AnalyticsEvents());
    }

    [Fact]
    public void Time_stands_still_from_the_pause_through_the_settings_until_the_game_is_resumed_or_left()
    {
        Press(Key.Escape);
        // Read after the half second that Press waits, so the pause is already in force.
        var paused = _driver.App.Time.Now;
        Tap("SETTINGS_TITLE");
        // Full alpha shows that the dialog finished fading in although game time stands still.
        Assert.Equal(1f, _driver.One<SettingsDialog>().Owner.Get<UiGroup>().Alpha);
        // This Escape closes only the settings. The pause below them must still hold the clock,
        // and the next Escape ends it.
        Press(Key.Escape);
        Assert.Empty(_driver.Eyes.All<SettingsDialog>());
        Assert.Equal(paused, _driver.App.Time.Now);

        Press(Key.Escape);
        Assert.True(_driver.App.Time.Now > paused);

        Press(Key.Escape);
        Tap("PAUSE_EXIT");
        // Leaving through the menu must also put the time scale back to 1, or the main menu would
        // be frozen.
        Assert.Equal((SceneNames.MainMenu, 1f), (_driver.App.Scenes.Active.Name, _driver.App.Time.Scale));
        Assert.Empty(_driver.Eyes.All<DialogView>());
    }

    [Fact]
    public void Pausing_in_the_frame_of_the_death_does_not_freeze_the_game()
    {
        // No wait may come between these two calls, since the test needs the pause and the death
        // to meet.
        _driver.One<SceneHUD>().CallPauseDialog();
        _driver.KillPlayer();
        _driver.Wait(1f);
        new Newcomer(_driver).LeaveFinishDialog();
        Assert.Equal((SceneNames.MainMenu, 1f), (_driver.App.Scenes.Active.Name, _driver.App.Time.Scale));
    }

    /// <summary>
    /// The half second gives dialogs time to open or close. The driver's wait goes on during a
    /// pause, when game time does not.
    /// </summary>
    private void Press(Key key)
    {
        _driver.Hands.Press(key);
        _driver.Wait(0.5f);
    }

    private void Tap(string name)
    {
        _driver.Hands.Tap(name);
        _driver.Wait(0.5f);
    }
}
