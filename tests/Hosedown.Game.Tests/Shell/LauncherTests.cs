/*
 * Takes the game through its launcher: the consent dialog, the way on to the main menu and the
 * first-run grant. Launch prepares and opens the scene, and the tests then click the dialog or
 * look at wallet, equipment and the analytics log. Restart keeps what was saved, which is how the
 * tests tell a first run from a later one.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Services.Consent;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.UI.Tutorial;

namespace Hosedown.Game.Tests.Shell;

public sealed class LauncherTests
{
    /// <summary>
    /// A log file that does not exist counts as no events, so a test can ask before anything has
    /// been written.
    /// </summary>
    private static string[] Events(TestGame game) =>
        File.Exists(game.Outside.Analytics.FilePath) ? File.ReadAllLines(game.Outside.Analytics.FilePath) : [];

    private static void Launch(TestGame game)
    {
        // Marked finished before the launcher opens, since the tests expect the way on to end in
        // the main menu.
        game.Resolve<TutorialProgressService>().SetFinished(TUTOR_NAME_ID.TUTORIAL_SCENE_REGION_BASES);
        game.Open(SceneNames.Launcher);
        game.Run(2f);
    }

    /// <summary>
    /// Sign-in may be unavailable and the cloud may fail; acceptance must reach the main menu in
    /// each row.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Accepting_leads_on_whatever_the_services_answer_and_is_asked_once(bool canSignIn, bool cloudFails)
    {
        using var game = new TestGame(
            arrange: outside => (outside.GameServices.IsAvailable, outside.Cloud.Fails) = (canSignIn, cloudFails));
        Launch(game);
        // Sent before consent, so it must leave no line in the log.
        MetricsSender.Instance.SendMetricsEvent("too_early");
        Assert.Empty(Events(game));

        game.One<GdprView>().AcceptButton.Click();
        game.RunUntil(() => game.App.Scenes.Active.Name == SceneNames.MainMenu);
        // The balance of 400 expected at the end means that 500 was there before this. A second
        // grant after the restart would show up as another amount.
        game.Resolve<ResourceService>().AppendResourceAmount(ResourceType.MONEY, -100);
        MetricsSender.Instance.SendMetricsEvent("only_once", once: true);

        game.Restart();
        // Nobody clicks this time: reaching the main menu shows that the earlier consent was
        // remembered.
        Launch(game);
        MetricsSender.Instance.SendMetricsEvent("only_once", once: true);

        Assert.Equal(SceneNames.MainMenu, game.App.Scenes.Active.Name);
        Assert.Equal(400, game.Resolve<ResourceService>().GetResourceAmount(ResourceType.MONEY));
        Assert.Single(Events(game), line => line.Contains("firest_open"));
        Assert.Single(Events(game), line => line.Contains("only_once"));
    }

    [Fact]
    public void Declining_quits_and_is_asked_again()
    {
        using var game = new TestGame();
        Launch(game);

        game.One<GdprView>().DeclineButton.Click();
        Assert.True(game.App.Lifecycle.QuitRequested);

        // Declining stores no consent, so the next launch shows the dialog again and the log is
        // still empty.
        game.Restart();
        Launch(game);
        Assert.Single(game.All<GdprView>());
        Assert.Empty(Events(game));
    }

    [Fact]
    public void The_first_run_grant_takes_nothing_away()
    {
        using var game = new TestGame();
        var rifle = game.Resolve<EquipmentModelBuilder>().BuildModel(EquipmentType.PROTOTYPE_RIFLE, 9, RarityType.RARE);
        var (wallet, equipment) = (game.Resolve<ResourceService>(), game.Resolve<EquipmentService>());
        // Slot and wallet are filled before the launch. The grant must keep this very rifle and
        // the 9000 coins, yet still bring the crystals to 50.
        equipment.SetWeaponModelByIndex(0, rifle);
        wallet.SetResourceAmount(ResourceType.MONEY, 9000);

        Launch(game);

        Assert.Same(rifle, equipment.GetWeaponModelByIndex(0));
        Assert.Equal((9000, 50), (wallet.GetResourceAmount(ResourceType.MONEY), wallet.GetResourceAmount(ResourceType.CRYSTALS)));
    }
}
