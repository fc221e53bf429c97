/*
 * Follows two offers that missions bring into the menu: the start set, which is sold for a limited
 * time, and the introduction to recycling. The constructor completes the boss mission and comes
 * back, so each test begins with the start set on offer. ComeBackAfter takes hours and may go
 * backwards; dialogs, wallet and logged events show the outcome.
 */
using Hosedown.Game.Dialogs.Offers;
using Hosedown.Game.Dialogs.Recycling;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.UI.Menu;
using Hosedown.Game.UI.Offers;

namespace Hosedown.Game.Tests.Shop;

public sealed class OfferTests : IDisposable
{
    private readonly ShopVisit _shop = new();

    public OfferTests()
    {
        // Checked before the mission is completed, so that the button seen later is known to come
        // from it.
        Assert.False(_shop.Shows<StartSetEventButton>());
        _shop.Complete(MissionType.FIRE_STATION_LOCATION_LOOP_1_MISSION_6_BOSS_FIGHT);
        _shop.ComeBackAfter(0);
    }

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void Buying_the_start_set_grants_it_and_takes_its_dialog_and_button_away()
    {
        Assert.Single(_shop.Driver.Eyes.All<StartSetEventButton>());
        _shop.Buy(InAppPurchaseType.START_SET_PACK);

        // The whole wallet is compared, so any further resource granted by mistake would fail as
        // well.
        Assert.Equal(
            new() { [ResourceType.MONEY] = 5000, [ResourceType.CRYSTALS] = 300, [ResourceType.DRAWING_SHOTGUN] = 40 },
            _shop.Wallet());
        Assert.Equal(RarityType.RARE, Assert.Single(_shop.Driver.Resolve<InventoryService>().GetModels()).RarityType);
        // The logged time is what remains: 1.23:59 means that less than a minute of the two days
        // has gone.
        Assert.StartsWith("AppMetrica offer_startpack_buy time=1.23:59:", Assert.Single(_shop.Events("offer_startpack_buy")));
        Assert.False(_shop.Shows<SpecialPurposeDialog>() || _shop.Shows<StartSetEventButton>());
    }

    [Fact]
    public void The_start_set_is_offered_once_and_runs_out()
    {
        // The dialog does not open by itself on a second visit, but the button still opens it.
        // After 47 of 48 hours it shows 59 minutes, as a few seconds have gone too.
        _shop.ComeBackAfter(47);
        Assert.False(_shop.Shows<SpecialPurposeDialog>());
        _shop.Tap("START_MENU_TAB");
        _shop.Tap("StartSet");
        Assert.Contains("0d 0h 59m", _shop.Driver.Eyes.Texts());
        Assert.True(_shop.Shows<SpecialPurposeDialog>());

        // The time runs out while the dialog is open, and both dialog and button must leave
        // without a new visit.
        _shop.Driver.Clock.Skip(TimeSpan.FromHours(1));
        _shop.Driver.Wait(0.1f);
        Assert.False(_shop.Shows<SpecialPurposeDialog>() || _shop.Shows<StartSetEventButton>());

        _shop.ComeBackAfter(1);
        // A day back on the clock lies within the offer's two days again, yet an offer that has
        // ended must not return. The single show event confirms that it was presented once.
        _shop.ComeBackAfter(-24);
        Assert.False(_shop.Shows<StartSetEventButton>());
        Assert.Single(_shop.Events("offer_startpack_show"));
    }

    [Theory]
    [InlineData("APART_TRY", "complete", true)]
    [InlineData("Close", "ignore", false)]
    public void The_introduction_leads_to_recycling_or_is_ignored(string button, string outcome, bool opensPanel)
    {
        // The constructor has completed the mission before this one, and together they bring up
        // the introduction.
        _shop.Complete(MissionType.FIRE_STATION_LOCATION_LOOP_2_MISSION_1);
        _shop.ComeBackAfter(0);
        _shop.Tap(button, thenWait: 1.5f);

        Assert.Equal(opensPanel, _shop.Shows<ApartWindow>());
        // The second word of a log line is the event's name. The start comes first, then exactly
        // one outcome.
        Assert.Equal(
            ["tutor_recycling_start", $"tutor_recycling_{outcome}"],
            _shop.Events("tutor_recycling").Select(line => line.Split(' ')[1]));
    }

    [Fact]
    public void Recycling_introduces_itself_once_after_the_seventh_mission()
    {
        // The boss mission alone is not enough; the dialog needs the next mission as well.
        Assert.False(_shop.Shows<ApartInfoDialog>());
        _shop.Complete(MissionType.FIRE_STATION_LOCATION_LOOP_2_MISSION_1);
        _shop.ComeBackAfter(0);
        Assert.True(_shop.Shows<ApartInfoDialog>());

        _shop.ComeBackAfter(0);
        Assert.False(_shop.Shows<ApartInfoDialog>());
        // The dialog is gone for good, but what it introduced stays available.
        Assert.True(_shop.Driver.Resolve<GameExtensionService>().IsAvailable(GameExtensionType.APART_EQUIPMENT));
    }
}
