/*
 * Drives the shop for the tests in this folder: it starts a playtest in the main menu, opens the
 * premium store and offers taps, the wallet and the analytics journal. The constructor and
 * ComeBackAfter both end in Enter, so a test stands in the shop after each start. Services are
 * resolved anew on every access, which keeps the properties valid after a restart. Disposing it
 * disposes the driver.
 */
using System.Text.Json;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Vip;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Session;
using Hosedown.Game.UI.Menu;
using Hosedown.LocalServices;
using Hosedown.LocalServices.Store;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Shots;
using ZMK.Data;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.Tests.Shop;

/// <summary>A player past the tutorial, standing in the shop of the shipped game, who buys by real taps.</summary>
internal sealed class ShopVisit : IDisposable
{
    public ShopVisit(Action<LocalServiceSet>? arrange = null)
    {
        Driver = new Driver(new PlaytestOptions { Scene = SceneNames.MainMenu, ArrangeServices = arrange });
        Driver.SkipTutorial();
        Driver.Resolve<IDataService>().Models.Resolve<GameStateModel>().RegisterFirstSession();
        Enter();
    }

    public Driver Driver { get; }
    public LocalStore Store => (LocalStore)Driver.Resolve<IOutsideServices>().Store;
    public ContinuousVipService Vip => Driver.Resolve<MonetizationModule>().ContinuousVipService;

    /// <summary>
    /// Setting an amount goes straight to the resource service, without a purchase.
    /// </summary>
    public long this[ResourceType type]
    {
        get => Driver.Resolve<IResourceService>().GetResourceAmount(type);
        set => Driver.Resolve<IResourceService>().SetResourceAmount(type, value);
    }

    /// <summary>Every resource of which the player has any.</summary>
    public Dictionary<ResourceType, long> Wallet() =>
        Enum.GetValues<ResourceType>().Where(type => this[type] != 0).ToDictionary(type => type, type => this[type]);

    public bool Shows<T>()
        where T : Component => Driver.Eyes.All<T>().Any();

    /// <summary>Taps a product's button, scrolling to it first if it is on the shelves.</summary>
    public void Choose(InAppPurchaseType product)
    {
        // Single fails the test if the product has no button or more than one.
        var button = Driver.Eyes.All<Button>().Single(each => each.Owner.Name == $"Buy {product}");
        // The position is read again on each turn, as scrolling moves the button. A button at Y =
        // -900 is scrolled by -1 until it is within 450 of the centre. Under an open dialog there
        // is nothing to scroll, and 30 turns are the limit.
        for (var turns = 0; turns < 30 && !Shows<DialogView>() && MathF.Abs(button.Position.Y) > 450f; turns++)
        {
            Driver.Hands.Scroll(Vector2.Zero, MathF.Sign(button.Position.Y));
            Driver.Wait(0.5f);
        }

        Driver.Hands.Tap(button.Rect);
        Driver.Wait(0.5f);
    }

    /// <summary>
    /// For products with a real price, which the store asks to confirm. Those paid for with
    /// resources need just Choose.
    /// </summary>
    public void Buy(InAppPurchaseType product)
    {
        Choose(product);
        Tap("STORE_CONFIRM");
    }

    public void Tap(string name, float thenWait = 0.5f)
    {
        Driver.Hands.Tap(name);
        Driver.Wait(thenWait);
    }

    /// <summary>
    /// Writes the missions into the progress model as completed, without playing them.
    /// </summary>
    public void Complete(params MissionType[] missions) =>
        Array.ForEach(missions, Driver.Resolve<IDataService>().Models.Resolve<MissionProgressModel>().AppendCompletedMission);

    /// <summary>Closes the game and starts it again after the clock has moved.</summary>
    public void ComeBackAfter(double hours)
    {
        // The clock moves first, so that the new start already sees the changed time. Negative
        // hours turn it back.
        Driver.Clock.Skip(TimeSpan.FromHours(hours));
        Driver.Restart();
        Enter();
    }

    /// <summary>The analytics journal, each line as "service event name=value ...".</summary>
    public List<string> Events(string containing = "")
    {
        // Before the first event there may be no file, which gives an empty list. The filter looks
        // at the described line, not at the JSON, so "ad_reward_cancel placement=here" can be
        // searched for.
        var path = Path.Combine(Driver.DataFolder, "LocalServices", "analytics.jsonl");
        return [.. (File.Exists(path) ? File.ReadAllLines(path) : []).Select(Describe).Where(line => line.Contains(containing))];
    }

    public void Dispose() => Driver.Dispose();

    /// <summary>
    /// Keeps the parameters in the order of the file. For example, service "Firebase", event
    /// "total_revenue" and a parameter value of 0.01 become "Firebase total_revenue value=0.01"; an
    /// empty text leaves "name=" with nothing after it.
    /// </summary>
    private static string Describe(string json)
    {
        var line = JsonElement.Parse(json);
        var parameters = line.GetProperty("parameters").EnumerateObject().Select(each => $" {each.Name}={each.Value}");
        return $"{line.GetProperty("service")} {line.GetProperty("event")}{string.Concat(parameters)}";
    }

    private void Enter()
    {
        MetricsSender.Instance.ActivateSender();
        Driver.Wait(0.3f);
        Driver.Resolve<ISignalBusService>().Fire(new SwitchToTargetMenuSignal(MainMenuType.PREMIUM_STORE_MENU));
        Driver.Wait(1.5f);
    }
}
