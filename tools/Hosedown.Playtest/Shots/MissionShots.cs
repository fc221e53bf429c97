/*
 * Covers the levels from entry to exit: the rooms of each location, the passed-room dots, the side
 * gates and the closing dialog. No walk fights its way through; they set the player's body
 * directly to the spot they need, and RoomsPassed destroys the enemies itself. After each move
 * they wait, since the level has to notice where the player now is. Finish skips play altogether
 * and feeds prepared loot to the dialog.
 */
using Hosedown.Content.Missions.Building;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Dialogs.Finish;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Levels;
using Hosedown.Game.Progression.Levels.Building;
using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Loot;
using Hosedown.Playtest.Driving;
using ZMK.Dialog;

namespace Hosedown.Playtest.Shots;

/// <summary>A fight in each location, the map's previews, and every section of the dialog that ends a mission.</summary>
internal sealed class MissionShots : IScenarioSet
{
    public IEnumerable<Scenario> Scenarios() =>
    [
        Location("garage", 1),
        Location("pool", 7),
        Location("boiler", 14),
        Location("roof", 20),
        Location("garage-late", 5),
        Location("pool-late", 10),
        Location("boiler-late", 17),
        Location("roof-late", 23),
        new("rooms-passed", SceneNames.Level, RoomsPassed),
        SideExit("right", 2),
        SideExit("left", 8),
        new("finish-won", SceneNames.Level, studio => Finish(studio, LevelFinishStatus.WIN, "FINISH_TAKE")),
        new("finish-lost", SceneNames.Level, studio => Finish(studio, LevelFinishStatus.LOSE, "FINISH_CONTINUE")),
        new("finish-slots-full", SceneNames.Level, studio =>
        {
            var chests = studio.Driver.Resolve<RewardedChestsService>();
            // Fills the remaining slots until none is free, so the chest won in this scenario has
            // nowhere to go and the dialog ends on another button.
            while (chests.ContainsAvailablePlace())
            {
                chests.SetupRewardedChest(RewardedChestType.BASIC, 1);
            }

            Finish(studio, LevelFinishStatus.WIN, "FINISH_GIVE_UP");
        }),
    ];

    private static Scenario Location(string name, int mission) => new($"location-{name}", SceneNames.Level, studio =>
    {
        var driver = studio.Driver;
        driver.ReachMission(mission);
        driver.Wait(2.5f);
        studio.Shoot("lobby");

        // The second room; the player is put half a unit above its lower edge, just past the
        // entrance.
        var next = driver.Eyes.All<LevelFrame>().Single().Rooms[1];
        var body = driver.Eyes.All<Player>().Single().Owner.Get<Body>();
        body.Position = new Vector2(next.Center.X, next.Min.Y + 0.5f);
        driver.Wait(0.3f);
        studio.Shoot("threshold");

        // Read only after the move and the wait, so that it is the stage of the room just entered
        // and not the lobby's.
        var room = driver.Eyes.All<StageController>().Single().CurrentStage.Owner;
        body.Position = room.Position + new Vector2(3f, 2f);
        driver.Wait(4.5f);
        studio.Shoot("fight");

        var last = driver.Eyes.All<LevelFrame>().Single().Rooms[^1];
        // One unit below the upper edge of the last room, to bring the elevator into view.
        body.Position = new Vector2(last.Center.X, last.Max.Y - 1f);
        driver.Wait(1.5f);
        studio.Shoot("elevator");
    })
    { HasTexts = false };

    /// <summary>
    /// The row of dots in the third room: the first room ticked off, and the second, just passed, pulsing with its number.
    /// </summary>
    private static void RoomsPassed(Studio studio)
    {
        var driver = studio.Driver;
        driver.ReachMission(2);
        driver.Wait(2.5f);
        var body = driver.Eyes.All<Player>().Single().Owner.Get<Body>();
        // The payloads are listed once in stage order, so index 0 is the first room to clear and
        // index 2 the one photographed.
        var rooms = driver.Eyes.All<StageController>().Single().Stages.Cast<Stage>().Select(stage => stage.Payload).ToList();
        foreach (var room in rooms.Take(2))
        {
            // Two units above the entrance puts the player inside the room, which has to be
            // entered before its exit can open.
            body.Position = room.StageEnter!.Position + (2f * Vector2.UnitY);
            driver.WaitUntil(() => Cleared(room), "the room to open", withinSeconds: 60f);
        }

        body.Position = rooms[2].StageEnter!.Position + (2f * Vector2.UnitY);
        driver.Wait(1.5f);
        studio.Shoot("third");

        // Used as a wait condition, but it also acts: each check destroys the enemies present, so
        // later waves fall as they appear, until the exit opens.
        bool Cleared(StagePayload room)
        {
            driver.Eyes.All<BaseEnemy>().ToList().ForEach(enemy => enemy.Destroy());
            return room.StageExit!.IsOpen;
        }
    }

    /// <summary>
    /// The first room of a mission that turns: its shut gate and boarded door, then the passage behind the gate.
    /// </summary>
    private static Scenario SideExit(string side, int mission) => new($"side-exit-{side}", SceneNames.Level, studio =>
    {
        var driver = studio.Driver;
        driver.ReachMission(mission);
        driver.Wait(2.5f);
        var gate = driver.Eyes.All<StageDoor>().First(door => door.Owner.Name == "Side gate");
        // "right" gives (1, 0) and any other text (-1, 0).
        var outward = side == "right" ? Vector2.UnitX : -Vector2.UnitX;
        var body = driver.Eyes.All<Player>().Single().Owner.Get<Body>();
        // One unit on the room's side of the gate. For a right gate at x = 5 the player stands at
        // x = 4, and after the opening at x = 7, in the passage.
        body.Position = gate.Position - outward;
        driver.Wait(1f);
        studio.Shoot("shut");

        // Opened by hand, so the room needn't be cleared first.
        gate.Open(withElevatorSound: false);
        body.Position = gate.Position + (2f * outward);
        driver.Wait(0.8f);
        studio.Shoot("open");
    })
    { HasTexts = false };

    /// <summary>
    /// The last button has to match the outcome the dialog will show, which depends on the status
    /// and on whether a chest slot is free; callers pass it in.
    /// </summary>
    private static void Finish(Studio studio, LevelFinishStatus status, string lastButton)
    {
        var driver = studio.Driver;
        driver.ReachMission(3);
        driver.Wait(1f);
        var ledger = driver.Resolve<DropLootHandler>();
        // Both loot lists are set before the dialog is called. A win shows seven entries, the five
        // resources and two items; a loss shows only the resources.
        ledger.SetupCustomAppliedLoot(
        [
            Resource(ResourceType.MONEY, 1250), Resource(ResourceType.CRYSTALS, 15), Resource(ResourceType.FIREFIGHTER_TOKEN, 8),
            Resource(ResourceType.DRAWING_PISTOL, 3), Resource(ResourceType.PLAYER_EXP, 120),
            .. status == LevelFinishStatus.WIN
                ? [Item(driver, RarityType.LEGENDARY), Item(driver, RarityType.RARE)]
                : Array.Empty<ResourceItemViewData>(),
        ]);
        ledger.SetupCustomLostLoot([Resource(ResourceType.MONEY, 40), Item(driver, RarityType.UNCOMMON)]);
        driver.Resolve<IDialogService>().CallDialog(
            typeof(FinishLevelDialog), new FinishLevelDialogArgs
            {
                Status = status,
                ChestType = RewardedChestType.RED,
                ChestLevel = 3,
            });

        // The dialog offers the lost loot first, and the outcome comes only after that offer is
        // declined, hence the order of the two taps.
        driver.WaitUntil(() => driver.Eyes.Find("FINISH_DECLINE") is not null, "the offer of the lost loot");
        driver.Wait(1f);
        studio.Shoot("left-behind");
        driver.Hands.Tap("FINISH_DECLINE");
        driver.Wait(2.2f);
        studio.Shoot("outcome");
        driver.Hands.Tap(lastButton);
        driver.Wait(1f);
        studio.Shoot("back-on-map");
    }

    private static ResourceItemViewData Resource(ResourceType type, int amount) =>
        new() { Resources = type, ResourceAmount = amount };

    /// <summary>
    /// Only RARE yields a helmet; the other rarities give the shotgun, so a win shows one of each.
    /// The level is 12 in both cases.
    /// </summary>
    private static ResourceItemViewData Item(Driver driver, RarityType rarity) => new()
    {
        DropType = LootItemType.Equipment,
        EquipmentModel = driver.Resolve<EquipmentModelBuilder>()
            .BuildModel(
                rarity == RarityType.RARE ? EquipmentType.PROTOTYPE_HELMET : EquipmentType.PROTOTYPE_SHOOTGUN, 12, rarity),
    };
}
