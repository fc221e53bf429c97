/*
 * Plays the tutorial from the consent window to its last step and checks that it survives
 * quitting, kills, defeats and lack of money. The constructor brings the game to its first scene,
 * and PlayUntil then moves from step to step, doing whatever the current step asks for. A test
 * interrupts this at some point and mostly ends with Finish, which plays the rest and checks what
 * the player has in the end. Restart closes the game in the normal way, while Crash puts back the
 * files as they were before closing.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Dialogs.Chests;
using Hosedown.Game.Dialogs.Finish;
using Hosedown.Game.Dialogs.Settings;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.UI.Tutorial;
using Hosedown.Game.UI.Tutorial.Guidance;
using Hosedown.Game.UI.Tutorial.Hints;
using Hosedown.Game.UI.Tutorial.Steps;
using Hosedown.Game.World.Loot;
using Hosedown.Playtest.Driving;
using ZMK.Dialog;
using static Hosedown.Game.UI.Tutorial.TUTOR_NAME_ID;

namespace Hosedown.Game.Tests.Tutorial;

/// <summary>Plays the first session from the launcher and an empty folder, by the hints and the hand.</summary>
public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// The names without their "tutor_" prefix. Finish compares the whole list, so a step that is
    /// repeated after a restart must not report its event a second time.
    /// </summary>
    private static readonly string[] EventsInOrder =
    [
        "move_start", "move_complete", "shoot_start", "shoot_complete", "roll_start", "roll_complete", "mission_complete",
        "chest_start", "chest_complete", "equip_start", "equip_complete", "upgrade_start", "upgrade_complete",
    ];

    /// <summary>His body around his feet, from them to the top of his helmet, in world units.</summary>
    private static readonly Rect PlayerBody = new(new(-0.3f, 0f), new(0.3f, 1.1f));

    private readonly Driver _driver = new(new PlaytestOptions());
    private readonly Newcomer _newcomer;

    /// <summary>
    /// The newcomer works on the driver, so the driver has to exist first. Accepting the consent is
    /// what lets the game go on from the launcher, and WaitForGame then waits for the scene after
    /// it.
    /// </summary>
    public TutorialTests()
    {
        _newcomer = new Newcomer(_driver);
        _newcomer.WaitFor("CONSENT_ACCEPT");
        _driver.Wait(1f);
        _driver.Hands.Tap("CONSENT_ACCEPT");
        WaitForGame();
    }

    /// <summary>The steps that a player can stop at; the other two are over in the frame in which they begin.</summary>
    public static TheoryData<TUTOR_NAME_ID, TUTOR_NAME_ID> Restarts => new()
    {
        { TUTORIAL_SCENE_REGION_BASES, TUTORIAL_SCENE_REGION_BASES },
        { CHEST_REGION_TAP_ON_CHEST, CHEST_REGION_TAP_ON_CHEST },
        { CHEST_REGION_START_COUNTDOWN, CHEST_REGION_TAP_ON_CHEST },
        { CHEST_REGION_START_OPENING, CHEST_REGION_TAP_ON_CHEST },
        { CHEST_REGION_FINISH_COUNTDOWN, CHEST_REGION_TAP_ON_CHEST },

        // Closing the window over an open chest pays it, which is what this step waits for.
        { CHEST_REGION_CHEST_TAKEN, EQUIPMENT_REGION_TAP_ON_INVENTORY },
        { EQUIPMENT_REGION_TAP_ON_INVENTORY, EQUIPMENT_REGION_TAP_ON_INVENTORY },
        { EQUIPMENT_REGION_TAP_ON_WEAPON, EQUIPMENT_REGION_TAP_ON_INVENTORY },
        { EQUIPMENT_REGION_TAP_ON_WEAPON_APPLY, EQUIPMENT_REGION_TAP_ON_INVENTORY },
        { EQUIPMENT_REGION_TAP_ON_MAP, EQUIPMENT_REGION_TAP_ON_PLAY },
        { EQUIPMENT_REGION_TAP_ON_PLAY, EQUIPMENT_REGION_TAP_ON_PLAY },
        { EQUIPMENT_REGION_WAIT_UNTIL_WIN, EQUIPMENT_REGION_WAIT_UNTIL_WIN },
        { EQUIPMENT_UPGRADE_REGION_TAP_ON_INVENTORY, EQUIPMENT_UPGRADE_REGION_TAP_ON_INVENTORY },
        { EQUIPMENT_UPGRADE_REGION_TAP_ON_CONTAINS_WEAPON, EQUIPMENT_UPGRADE_REGION_TAP_ON_INVENTORY },
        { EQUIPMENT_UPGRADE_REGION_TAP_ON_UPGRADE_MENU, EQUIPMENT_UPGRADE_REGION_TAP_ON_INVENTORY },
        { EQUIPMENT_UPGRADE_REGION_TAP_ON_UPGRADE_BUTTON, EQUIPMENT_UPGRADE_REGION_TAP_ON_INVENTORY },
        { ALL_COMPLETE, ALL_COMPLETE },
    };

    /// <summary>
    /// Looked up on each use, because a restart or a change of scene may replace the module. It
    /// fails if there is not exactly one module or no current step.
    /// </summary>
    private TUTOR_NAME_ID Step => _driver.One<TutorialModule>().Controller!.CurrentTutor!.RawID;
    private TutorialInteractionMask Mask => _driver.One<TutorialInteractionMask>();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Stopping within the chest or equipment steps goes back to one from which the player can find
    /// the way again: a quit at CHEST_REGION_START_OPENING resumes at CHEST_REGION_TAP_ON_CHEST.
    /// Finish then proves that the rest can still be played from there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restarts))]
    public void Quitting_at_any_step_leads_to_the_end(TUTOR_NAME_ID quitAt, TUTOR_NAME_ID resumesAt)
    {
        PlayUntil(quitAt);
        Restart();
        Assert.Equal(resumesAt, Step);
        Finish();
    }

    /// <summary>A kill ends the first mission as closing the window does.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Quitting_at_the_end_of_the_first_mission_pays_it_once_and_goes_on_at_the_chest(
        bool whileTheMenuLoads, bool byKill)
    {
        PlayTutorialMission();
        // What the wallet must hold after the restart is worked out by hand: the amounts now plus
        // the mission's loot of resources. Experience is left out of the sum, so its amount is
        // expected to stay as it is.
        var paid = Wallet();
        foreach (var loot in _driver.Resolve<DropLootHandler>().GetAppliedLoot())
        {
            if (loot is { DropType: LootItemType.Resources, Resources: not ResourceType.PLAYER_EXP })
            {
                paid[loot.Resources] += loot.ResourceAmount;
            }
        }

        // Without any loot the comparisons below would pass even if nothing were paid.
        Assert.NotEqual(Wallet(), paid);

        if (whileTheMenuLoads)
        {
            var dialog = _driver.One<FinishLevelDialog>();
            _driver.Wait(8f);
            // PlayUntil cannot stop at this step, which is over within a frame. The buttons are
            // therefore clicked directly, with no wait before the step is read.
            dialog.LostLootSection.DeclineButton.Click();
            dialog.CaseSection.TakeButton.Click();
            Assert.Equal(TUTORIAL_SCENE_REGION_TRANSITING_TO_MAIN_MENU_SCENE, Step);
        }

        // The first start pays what is owed; the second shows that it is not paid again.
        for (var start = 0; start < 2; start++)
        {
            if (byKill)
            {
                Crash();
            }
            else
            {
                Restart();
            }

            Assert.Equal(SceneNames.MainMenu, _driver.App.Scenes.Active.Name);
            Assert.Equal(CHEST_REGION_TAP_ON_CHEST, Step);
            Assert.Equal(paid, Wallet());
        }

        Finish();

        // Resolves the service on each call, so that after a restart it reads the running game and
        // not the closed one.
        Dictionary<ResourceType, long> Wallet() =>
            Enum.GetValues<ResourceType>().ToDictionary(type => type, _driver.Resolve<ResourceService>().GetResourceAmount);
    }

    /// <summary>
    /// A normal quit at this step pays the chest and resumes at the inventory. A kill leaves no
    /// time for that, so the player goes back to the chest.
    /// </summary>
    [Fact]
    public void A_crash_over_the_open_chest_brings_a_fresh_one()
    {
        PlayUntil(CHEST_REGION_CHEST_TAKEN);
        Crash();
        Assert.Equal(CHEST_REGION_TAP_ON_CHEST, Step);
        Finish();
    }

    /// <summary>A kill at the first mission's end, as a version that did not save what it owed would leave it.</summary>
    [Fact]
    public void Winning_the_tutorial_twice_does_not_win_the_first_mission()
    {
        PlayTutorialMission();
        // Drops the one file that records the unpaid mission, so the game starts in the tutorial
        // scene and has to be won once more. The second win must leave the first real mission as
        // the current one.
        Crash(keeps: path => Path.GetFileNameWithoutExtension(path) != nameof(MissionPayoutModel));
        Assert.Equal(SceneNames.Tutorial, _driver.App.Scenes.Active.Name);
        PlayUntil(CHEST_REGION_TAP_ON_CHEST);
        Assert.Equal(
            MissionType.FIRE_STATION_LOCATION_LOOP_1_MISSION_1,
            _driver.Resolve<MissionProgressService>().GetCurrentMissionType());
    }

    [Fact]
    public void Dying_in_slow_motion_and_losing_the_first_mission_both_lead_to_the_end()
    {
        ReachGrenade();
        _driver.WaitUntil(() => _driver.App.Time.Scale < 1f, "slow motion");
        _driver.KillPlayer();
        _driver.Wait(0.5f);
        // Death has to end the slow motion as well, or the next attempt would run at the wrong
        // speed.
        Assert.Equal(1f, _driver.App.Time.Scale);

        PlayUntil(EQUIPMENT_REGION_WAIT_UNTIL_WIN);
        _driver.WaitForControls();
        _driver.KillPlayer();
        _driver.Wait(0.5f);
        // After the defeat the step stays the same, and Finish plays the mission again from the
        // menu.
        _newcomer.LeaveFinishDialog();
        Assert.Equal(EQUIPMENT_REGION_WAIT_UNTIL_WIN, Step);
        Finish();
    }

    [Fact]
    public void The_hints_of_the_fight_leave_the_firefighter_in_sight()
    {
        _newcomer.WalkUpUntil("TUTORIAL_SHOOT");
        AssertInSight(_driver.One<TutorialShootingHelper>());
        _newcomer.StandUntilKill();
        _newcomer.WalkUpUntil("TUTORIAL_ROLL");
        AssertInSight(_driver.One<TutorialDodgeHelper>());

        void AssertInSight(TutorialHelper hint)
        {
            // The hint is measured after it has had time to appear.
            _driver.Wait(0.6f);
            var (view, player) = (_driver.App.Graphics.Camera.View, _driver.One<Player>().Owner.Position);
            // Interface units per world unit. The player's body is taken relative to the centre of
            // the camera's view and scaled by this, which gives a rectangle that can be compared
            // with the hint's bounds.
            var scale = _driver.App.Screen.InterfaceSize / view.Size;
            var body = new Rect((player + PlayerBody.Min - view.Center) * scale, (player + PlayerBody.Max - view.Center) * scale);
            Assert.False(hint.Group.Rect.Bounds.Overlaps(body), $"{hint} covers him at {body}.");
        }
    }

    [Fact]
    public void Nothing_but_the_pointed_element_takes_a_tap_or_a_key()
    {
        PlayUntil(CHEST_REGION_START_COUNTDOWN);
        _newcomer.WaitForHand();
        _driver.Hands.Press(Key.Escape);
        _driver.Hands.Tap("Close");
        // One fails if the dialog is gone, so this line checks that neither Escape nor the tap has
        // closed it.
        _driver.One<RewardedChestInfoDialog>();

        PlayUntil(EQUIPMENT_REGION_TAP_ON_MAP);
        _newcomer.WaitForHand();
        var tab = _driver.Eyes.Find("START_MENU_TAB")!.Owner;
        // A grid in steps of 10 units, from -350 to 350 across and -630 to 630 up, 71 * 127 = 9017
        // points. Each must hit either the mask or something within the tab; a point that hits
        // nothing fails too.
        var points = from x in Enumerable.Range(-35, 71) from y in Enumerable.Range(-63, 127) select new Vector2(x, y) * 10f;
        Assert.All(
            points.Select(_driver.App.Ui.HitTest), hit => Assert.True(hit!.Owner == Mask.Owner || hit.Owner.IsWithin(tab)));
    }

    [Fact]
    public void The_hand_points_at_every_element_without_hiding_its_texts()
    {
        // The buttons of the popup over an item leave less room beside their labels than the pulsing touch mark needs, so
        // the edge of its faint ring may pass over the end of a label there.
        const float MostHidden = 0.2f;
        // Collects every hidden label along the way, so that one run names them all.
        var hidden = new List<string>();
        PlayUntil(ALL_COMPLETE, atHand: () =>
        {
            var pointer = _driver.Eyes.All<TutorialUiPointer>().Single(pointer => pointer.Group.Alpha > 0f);
            var element = pointer.Owner.Parent!.Get<UiRect>();
            var covered = pointer.Placement!.Value.Covered(element.Bounds, pointer.Reach);
            foreach (var label in _driver.Eyes.Labels().Where(label => label.Owner.IsWithin(element.Owner)))
            {
                var text = label.TextBounds;
                // The hidden part is measured by area. For a text of 100 by 20 the limit is 0.2 *
                // 2000 = 400, so an overlap of 30 by 20, which is 600, is reported.
                var under = text.Intersect(covered) is { IsEmpty: false } overlap ? overlap.Width * overlap.Height : 0f;
                if (under > MostHidden * text.Width * text.Height)
                {
                    hidden.Add($"{Step}: \"{label.PlainText}\"");
                }
            }
        });

        Assert.Empty(hidden);
    }

    [Fact]
    public void The_mask_lifts_for_a_dialog_that_covers_its_element_and_comes_back_afterwards()
    {
        PlayUntil(EQUIPMENT_REGION_TAP_ON_PLAY);
        _driver.Resolve<IDialogService>().CallDialog(typeof(SettingsDialog), new SettingsDialogArgs());
        _driver.Wait(2f);
        // While the mask is up, a tap beside the pointed element does nothing. That this one
        // closes the dialog shows that the mask had been lifted.
        _driver.Hands.Tap("Close");
        _driver.Wait(0.2f);
        Assert.Empty(_driver.Eyes.All<DialogView>());
        Assert.True(Mask.IsOpen);
    }

    [Fact]
    public void A_step_that_cannot_be_paid_for_leaves_the_game_free_and_completes_when_it_can()
    {
        PlayUntil(EQUIPMENT_UPGRADE_REGION_TAP_ON_UPGRADE_MENU);
        var wallet = _driver.Resolve<ResourceService>();
        // The money goes before the step that needs it begins, so the upgrade cannot be paid for
        // when the step starts.
        wallet.SetResourceAmount(ResourceType.MONEY, 0);
        PlayUntil(EQUIPMENT_UPGRADE_REGION_TAP_ON_UPGRADE_BUTTON);
        _driver.Wait(1f);
        Assert.False(Mask.IsShown || _newcomer.Hand is not null);

        _driver.Hands.Press(Key.Escape);
        wallet.SetResourceAmount(ResourceType.MONEY, 1000);
        // No hand points the way here, so the taps go by name: the weapon's slot, the upgrade page
        // and the upgrade itself. The wait before each lets the window before it settle.
        foreach (var name in (string[])["WeaponSlot1", "COMMON_INFO_TEXT", "UpgradeItem"])
        {
            _driver.Wait(0.6f);
            _driver.Hands.Tap(name);
        }

        Assert.Equal(ALL_COMPLETE, Step);
    }

    /// <summary>
    /// Plays on from wherever the test stands and checks the end state that all paths share: the
    /// mask gone, the shop open, the rifle upgraded exactly once and the tutorial's events
    /// complete, in order and without repeats.
    /// </summary>
    private void Finish()
    {
        PlayUntil(ALL_COMPLETE);
        _driver.Wait(1f);
        Assert.False(Mask.IsShown);
        Assert.True(_driver.Resolve<GameExtensionService>().IsAvailable(GameExtensionType.PREMIUM_SHOP));
        Assert.Equal(1, _driver.Resolve<EquipmentService>().GetWeaponModelByIndex(MainBranchContainer.RifleSlot)?.UpgradeLevel);
        Assert.Equal(
            EventsInOrder.Select(name => "tutor_" + name), _driver.AnalyticsEvents().Where(name => name.StartsWith("tutor_")));
    }

    /// <summary>
    /// Makes one move for the current step and reads the step again, until it is the goal. The goal
    /// must be the current step or a later one, since there is no way back, and 30 moves without
    /// reaching it fail the test. As the step is read 0.2 seconds after a move, one that passes
    /// faster can be missed. If given, atHand runs before each tap at the hand, once the hand has
    /// settled, but not in the steps played in other ways.
    /// </summary>
    private void PlayUntil(TUTOR_NAME_ID goal, Action? atHand = null)
    {
        for (var moves = 0; Step != goal; moves++)
        {
            Assert.True(moves < 30, $"Stuck at {Step}.");
            switch (Step)
            {
                case TUTORIAL_SCENE_REGION_BASES:
                    PlayTutorialMission();
                    _newcomer.LeaveFinishDialog();
                    break;
                case CHEST_REGION_CHEST_TAKEN:
                    _newcomer.TakeChestRewards();
                    break;
                case EQUIPMENT_REGION_WAIT_UNTIL_WIN:
                    WinFirstMission();
                    break;
                default:
                    if (atHand is not null)
                    {
                        _newcomer.WaitForHand();
                        _driver.Wait(0.5f);
                        atHand();
                    }

                    _newcomer.TapAtHand();
                    break;
            }

            _driver.Wait(0.2f);
        }
    }

    /// <summary>
    /// Stops when the hint to roll appears, without answering it.
    /// </summary>
    private void ReachGrenade()
    {
        _newcomer.WalkUpUntil("TUTORIAL_SHOOT");
        _newcomer.StandUntilKill();
        _newcomer.WalkUpUntil("TUTORIAL_ROLL");
    }

    /// <summary>
    /// Space answers the hint to roll. The finish dialog is left open, so that a test can quit
    /// there or leave it itself.
    /// </summary>
    private void PlayTutorialMission()
    {
        ReachGrenade();
        _driver.Hands.Press(Key.Space);
        _newcomer.StandUntilKill();
        _newcomer.WalkUpUntil("FINISH_LOOT");
    }

    private void WinFirstMission()
    {
        // After a defeat or a restart the player is in the menu and has to enter the mission
        // first; straight after the tap on play the mission is already loading or running.
        if (_driver.App.Scenes.Active.Name == SceneNames.MainMenu)
        {
            _driver.Hands.Tap("MAP_PLAY");
        }

        _driver.ReachExit();
        _newcomer.WaitFor("FINISH_LOOT");
        _newcomer.LeaveFinishDialog();
    }

    /// <summary>Starts again on the files as they were on the disk, as if the game had been killed.</summary>
    /// <param name="keeps">Which of those files come back; all if not given.</param>
    private void Crash(Func<string, bool>? keeps = null)
    {
        // Brings the saves that are still waiting to the disk, so the copy below holds what the
        // game has saved up to now.
        _driver.App.Saves.Flush();
        // The running game holds its lock file, which no one else may open; it holds no data, and a start makes it again.
        var filesAtCrash = Directory.GetFiles(_driver.DataFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != FolderLock.FileName)
            .Where(keeps ?? (_ => true))
            .ToDictionary(path => path, File.ReadAllBytes);

        // Closing the game may write more files, which a kill would not have done. The action runs
        // after that and before the next start, so it can undo them.
        Restart(whileClosed: () =>
        {
            // Deletes files but leaves the folders, which the writing below needs. Files that were
            // filtered out by keeps do not come back.
            Array.ForEach(Directory.GetFiles(_driver.DataFolder, "*", SearchOption.AllDirectories), File.Delete);
            foreach (var (path, bytes) in filesAtCrash)
            {
                File.WriteAllBytes(path, bytes);
            }
        });
    }

    private void Restart(Action? whileClosed = null)
    {
        _driver.Restart(whileClosed);
        WaitForGame();
    }

    /// <summary>
    /// The launcher has index 0, so any higher one means that the game has chosen its first scene,
    /// be it the tutorial or the menu. The short wait after it lets the scene set itself up before
    /// a step is read.
    /// </summary>
    private void WaitForGame()
    {
        _driver.WaitUntil(() => _driver.App.Scenes.Active.Index > 0, "the first scene", withinSeconds: 20f);
        _driver.Wait(0.3f);
    }
}
