/*
 * Checks three parts of the start-up kit: access to services through Core, the height of the
 * dialog canvas, and scene loading. The first test builds a bare TestApp so that it can choose the
 * settings itself, while the other two start from a whole TestGame.
 */
using Hosedown.Engine.Tests.Support;
using Hosedown.Game.Shell.Scenes;
using ZMK.Core;
using ZMK.Core.Internal.QuorvaneCoreBootstrap;
using ZMK.SignalBus;

namespace Hosedown.Game.Tests.Kit;

public sealed class CoreTests
{
    [Fact]
    public void A_service_that_is_switched_off_says_so_when_it_is_asked_for()
    {
        using var test = new TestApp();
        // The signal bus alone is switched on here. The data service is left at its default
        // setting, and asking for it then throws.
        test.App.Resources.Add(
            QuorvaneCoreKitConfig.ResourceName, new QuorvaneCoreKitConfig { SignalBusSettings = new() { IsEnabled = true } });
        test.App.Instantiate(() => new SceneObject("Core").Add(new CoreBootstrap()));
        test.App.Injector.InstallApplication(new SceneObject("Context"));

        Assert.Same(Core.Instance.SignalBusService, test.App.Injector.Resolve<ISignalBusService>());
        var failure = Assert.Throws<NullReferenceException>(() => Core.Instance.DataService);
        Assert.Equal("Before using ZMK.Data.DataService.Service.DataService you must -turn (ON) it in config", failure.Message);
    }

    /// <summary>
    /// The expected height is 720 times height over width, but not under 1280: 1080x2340 gives
    /// 1560, while 1536x2048 would give 960 and stays at 1280.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1560f)]
    [InlineData(1080, 1920, 1280f)]
    [InlineData(1536, 2048, 1280f)]
    public void The_dialog_canvas_gains_height_only_on_a_screen_taller_than_the_design(int width, int height, float expected)
    {
        using var game = new TestGame();

        game.App.Screen.Resize(width, height);

        Assert.Equal(expected, CoreBootstrap.Instance!.Owner.FindInChildren<Canvas>()!.ReferenceResolution.Y, 0.01f);
    }

    [Fact]
    public void A_scene_asked_for_twice_is_announced_first_and_loaded_once()
    {
        using var game = new TestGame();
        var (loader, events) = (game.Resolve<SceneLoader>(), new List<string>());
        game.App.Scenes.Add("Elsewhere", _ => events.Add("built"));
        loader.NewSceneDemanded += () => events.Add("demanded");

        loader.LoadSceneAsync("Elsewhere", () => events.Add("done"));
        loader.LoadSceneAsync("Elsewhere", () => events.Add("done"));
        game.Run(1f);

        // Two calls give one "done", so one of the two callbacks is dropped along with the second
        // load.
        Assert.Equal(["demanded", "demanded", "built", "done"], events);
    }
}
