/*
 * Decides which configuration of a VIP pass the button sells, and keeps price, title and
 * decoration in line with it. SetupView makes the choice on the first frame and again after each
 * registered purchase, while a change of language only renews the title.
 */
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;
using Hosedown.Game.Services.Purchases.Store;
using Hosedown.Game.Services.Vip;
using Hosedown.Game.Shell.Text;
using Hosedown.Game.UI.Shop;
using ZMK.Data;
using ZMK.SignalBus;

namespace Hosedown.Game.Dialogs.Vip;

/// <summary>Sells one VIP pass. Its discount, if any, is for who has beaten the second boss and never bought a pass.</summary>
public sealed class ContinuousVipPurchaseButton : Component
{
    private PurchaseHandler _purchaseHandler = null!;
    private InAppPurchaseService _purchases = null!;
    private IDataService _dataService = null!;
    /// <summary>
    /// The pass now on sale, regular or discounted. SetupView chooses it, and TranslateTitle takes
    /// the number of days from it.
    /// </summary>
    private VipPurchaseConfig _executableConfig = null!;

    public required VipPurchaseConfig VipConfig { get; init; }
    public required Label TitleText { get; init; }
    public required StoreButton PurchaseButton { get; init; }
    /// <summary>
    /// Null for a pass that has no discount; it is then sold by VipConfig.
    /// </summary>
    public VipDiscount? Discount { get; init; }

    /// <summary>
    /// Worked out anew on each read, so a pass bought meanwhile ends the discount at the next
    /// SetupView.
    /// </summary>
    private bool DeservesDiscount =>
        _dataService.Models.Resolve<MissionProgressModel>()
            .IsMissionComplete(MissionType.FIRE_STATION_LOCATION_LOOP_2_MISSION_6_BOSS_FIGHT)
        && !_dataService.Models.Resolve<InAppPurchaseModel>().ContainsSuccessfulPurchase(VipPasses.All);

    public void InjectDependencies(
        PurchaseHandler purchaseHandler, ISignalBusService signals, IDataService dataService, InAppPurchaseService purchases)
    {
        (_purchaseHandler, _dataService, _purchases) = (purchaseHandler, dataService, purchases);
        signals.Subscribe<LanguageChangeSignal>(this, _ => TranslateTitle());
        purchases.SuccessPurchaseRegister += SetupView;
    }

    protected override void OnFirstFrame() => SetupView();

    protected override void OnDestroyed() => _purchases.SuccessPurchaseRegister -= SetupView;

    private void SetupView()
    {
        // The property is the discount that exists, the local the one that is granted; the local
        // is null if either is lacking.
        var discount = DeservesDiscount ? Discount : null;
        _executableConfig = discount?.Config ?? VipConfig;
        // Goes through the property, so that the decoration is also hidden when the discount is
        // not granted.
        Discount?.View.SetActive(discount is not null);
        // The regular price, from VipConfig, while the button below sells the cheaper
        // configuration.
        discount?.BasePrice.Text = _purchaseHandler.GetPurchasePrice(VipConfig.AndroidSKU);
        PurchaseButton.Sell(_executableConfig);
        TranslateTitle();
    }

    private void TranslateTitle() =>
        TitleText.Text = $"{_executableConfig.DaysCount} {App.Localization.Translate("VIP_DAYS_TEXT")}";
}

/// <summary>A cheaper pass, the decoration that announces it, and the label in that which shows the regular price.</summary>
public sealed record VipDiscount(VipPurchaseConfig Config, SceneObject View, Label BasePrice);
