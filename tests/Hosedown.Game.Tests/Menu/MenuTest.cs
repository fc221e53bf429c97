using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Session;
using Hosedown.Game.UI.EquipmentPage.Grids;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Shots;

namespace Hosedown.Game.Tests.Menu;

/// <summary>A player past the tutorial, in the main menu, who does everything by the pointer.</summary>
public abstract class MenuTest : IDisposable
{
    protected MenuTest()
    {
        Driver.SkipTutorial();
        Driver.Resolve<GameStateService>().Initialize();
        Driver.Wait(0.3f);
    }

    protected Driver Driver { get; } = new(new PlaytestOptions { Scene = SceneNames.MainMenu });
    protected ResourceService Wallet => Driver.Resolve<ResourceService>();
    protected InventoryService Inventory => Driver.Resolve<InventoryService>();

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected bool Sees(string name) => Driver.Eyes.Find(name) is not null;

    protected void Tap(string name, int times = 1) =>
        Tap(Driver.Eyes.Find(name) ?? throw new PlaytestFailure($"No {name} to tap."), times);

    /// <summary>Taps one spot as fast as a hand can, and waits for what that sets off.</summary>
    protected void Tap(UiRect element, int times = 1)
    {
        var spot = element.Bounds.Center;
        for (var i = 0; i < times; i++)
        {
            Driver.Hands.Tap(spot);
        }

        Driver.Wait(0.8f);
    }
}
