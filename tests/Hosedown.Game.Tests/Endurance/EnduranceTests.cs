/*
 * Drives the whole game through simulated taps, keys and waiting, from a saved late game loaded
 * into each driver. The tests look for what only long or unlucky play brings out: failures under
 * random input, objects left over after many scene changes, damaged save files, and a dialog that
 * turns up in the wrong scene. RoundTrip is the shared path from menu to mission and back; it must
 * start at the main menu and ends there, so trips can be chained.
 */
using System.Runtime.CompilerServices;
using Hosedown.Game.Dialogs.Recycling;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Session;
using Hosedown.Game.Shell.Startup;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.UI.Tutorial;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Monkeys;
using Hosedown.Playtest.Shots;
using ZMK.Data;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.Tests.Endurance;

public sealed class EnduranceTests
{
    /// <summary>
    /// These names are matched as text in Damage, where an unknown one falls to the default arm and
    /// acts like "missing".
    /// </summary>
    public static TheoryData<string> Damages => ["missing", "cut short", "random", "wrong shape"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_monkey_breaks_nothing_in_a_late_game(int seed)
    {
        using var driver = new Driver(new PlaytestOptions { Seed = seed });
        SavedGame.LoadInto(driver);

        // No assertion follows: a failure has to surface as an exception from the monkey or the
        // driver.
        new Monkey(driver, seed).Play(minutes: 3f);
    }

    [Fact]
    public void Round_trips_between_menu_and_mission_leave_nothing_behind()
    {
        using var driver = new Driver(new PlaytestOptions { Scene = SceneNames.MainMenu });
        SavedGame.LoadInto(driver);
        RoundTrip(driver);
        RoundTrip(driver);
        // The first two trips let things that are made once and kept settle, so that the baseline
        // holds them already and only growth per trip shows up.
        var afterTheSecond = Census(driver);
        var scenes = new List<WeakReference>();

        for (var trip = 2; trip < 50; trip++)
        {
            // The menu's root is noted before each trip replaces it, which gives 48 references for
            // trips 2 to 49.
            scenes.Add(Watch(driver));
            RoundTrip(driver);
        }

        Assert.Equal(afterTheSecond, Census(driver));

        // Other tests share the heap, so its size says nothing; a scene that cannot be collected does.
        GC.Collect();
        // The last two scenes are left out, as something may still rightly refer to them; the 46
        // before them must be gone.
        Assert.Equal(0, scenes.SkipLast(2).Count(scene => scene.IsAlive));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void With_any_one_save_file_damaged_the_others_are_kept_and_a_mission_starts(string damage)
    {
        // Each file of the kept save; a model that came after it, and so has no file there, has its own salvage tests.
        foreach (var model in ProgressModels.All.Where(model => File.Exists(SavedGame.PathOf(model))))
        {
            using var driver = new Driver(new PlaytestOptions());
            SavedGame.LoadInto(driver, folder => Damage(Path.Combine(folder, model.Name + DataTool.Extension), damage));
            driver.Wait(0.5f);
            driver.Hands.Tap("CONSENT_ACCEPT");
            driver.Wait(4f);

            // The expected value flips with the damaged model: the inventory must be empty when
            // its own file was hit and filled when any other was. The level below follows the same
            // pattern.
            Assert.Equal(model != typeof(InventoryModel), driver.Resolve<InventoryService>().GetModelsCount() > 0);
            Assert.Equal(model != typeof(CharacterProgressModel), driver.Resolve<CharacterProgressService>().Level > 1);
            Assert.NotEqual(0, driver.Resolve<EquipmentService>().EquippedWeaponsCount());
            Assert.True(driver.Resolve<GameExtensionService>().IsAvailable(GameExtensionType.INVENTORY_MENU));
            if (model == typeof(TutorialProgressModel))
            {
                Assert.Equal(SceneNames.Tutorial, driver.App.Scenes.Active.Name);
            }
            else
            {
                // Recycling and the start set introduce themselves again when their records were lost.
                driver.Eyes.All<DialogView>().ToList().ForEach(dialog => dialog.Hide());
                RoundTrip(driver, walkSeconds: 0f);
            }
        }
    }

    [Fact]
    public void An_introduction_does_not_follow_a_quick_player_into_the_mission()
    {
        using var driver = new Driver(new PlaytestOptions { Scene = SceneNames.MainMenu });
        // Without this model's file the introductions are due again, which gives the menu
        // something to show while the player is already leaving.
        SavedGame.LoadInto(
            driver, folder => File.Delete(Path.Combine(folder, nameof(GameExtensionProgressModel) + DataTool.Extension)));
        driver.Wait(0.3f);

        driver.Hands.Tap("MAP_PLAY");
        driver.Wait(3f);

        Assert.Equal(SceneNames.Level, driver.App.Scenes.Active.Name);
        Assert.Empty(driver.Eyes.All<DialogView>());
    }

    /// <summary>
    /// The file is deleted first and written back only if there are damaged bytes, so "missing"
    /// simply leaves it gone. A cut file keeps the first half, rounded down: 101 bytes become 50.
    /// The fixed random seed makes each run write the same noise, and the wrong shape is properly
    /// encrypted so that it fails on its content instead of on decryption.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        var random = new RandomSource(1);
        var damaged = damage switch
        {
            "cut short" => bytes[..(bytes.Length / 2)],
            "random" => [.. bytes.Select(_ => (byte)random.NextBits())],
            "wrong shape" => DataSecurity.Encrypt("[1,{\"a\":null}]"),
            _ => null,
        };
        if (damaged is not null)
        {
            File.WriteAllBytes(path, damaged);
        }
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the root lingers in the caller's frame,
    /// which could keep the scene alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch(Driver driver) => new(driver.App.Scenes.Active.Root);

    private static void RoundTrip(Driver driver, float walkSeconds = 2.5f)
    {
        driver.Wait(0.5f);
        driver.Hands.Tap("MAP_PLAY");
        driver.WaitUntil(() => driver.App.Scenes.Active.Name == SceneNames.Level, "the mission");
        driver.Wait(2f);
        driver.Hands.Press(Key.W, walkSeconds);
        driver.Wait(2f);
        driver.Hands.Press(Key.Escape);
        driver.Wait(0.6f);
        driver.Hands.Tap("PAUSE_EXIT");
        driver.WaitUntil(() => driver.App.Scenes.Active.Name == SceneNames.MainMenu, "the menu");
        driver.Wait(2f);
    }

    /// <summary>
    /// Counts what a leak would raise, across the active and the persistent scene. Inactive objects
    /// are not counted. Being a tuple, two censuses compare by value, and a failure shows which
    /// count moved.
    /// </summary>
    private static (int Objects, int Signals, int Streams, int Waits, int Tweens) Census(Driver driver) => (
        driver.App.Scenes.Active.Root.Descendants().Concat(driver.App.Scenes.Persistent.Root.Descendants())
            .Count(each => each.IsActive),
        ((SignalBusService)driver.Resolve<ISignalBusService>()).SubscriptionCount,
        driver.App.Streams.SubscriptionCount,
        driver.App.Scheduler.PendingCount,
        driver.App.Tweens.Count);
}
