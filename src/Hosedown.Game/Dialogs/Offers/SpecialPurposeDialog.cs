/*
 * Presents the current special offer. Show looks up the setup for the offer's purpose type, then
 * fills the bonus label, the purchase button and the product slots from it, and starts the
 * countdown last. The offer is taken once, in InjectDependencies, which must therefore run before
 * Show.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Services;
using Hosedown.Game.Services.Offers;
using Hosedown.Game.Services.Purchases.Products;
using Hosedown.Game.Shell.Timers;
using Hosedown.Game.UI.Cards;
using Hosedown.Game.UI.Offers;
using Hosedown.Game.UI.Shop;

namespace Hosedown.Game.Dialogs.Offers;

/// <summary>Shows the running offer with its goods and the time left, and sells it.</summary>
public sealed class SpecialPurposeDialog : PanelDialog
{
    private SpecialPurposeModel _offer = null!;
    private SpecialPurposesConfig _config = null!;
    private EquipmentModelBuilder _builder = null!;
    private WrappedInAppPurchaseContainer _catalogue = null!;

    /// <summary>The slots for the goods; there must be no fewer than an offer has goods.</summary>
    public required IReadOnlyList<ChestRewardedResourceView> Products { get; init; }

    public required OfferCountdown Countdown { get; init; }
    public required Label BonusMultiplierText { get; init; }
    public required StoreButton PurchaseButton { get; init; }

    public void InjectDependencies(
        MonetizationModule monetization,
        SpecialPurposesConfig config,
        EquipmentModelBuilder builder,
        WrappedInAppPurchaseContainer catalogue)
    {
        // Read once: if the service moves on to another offer, this dialog keeps the one it was
        // given.
        _offer = monetization.SpecialPurposeService.CurrentModel;
        (_config, _builder, _catalogue) = (config, builder, catalogue);
    }

    public override void Show()
    {
        base.Show();
        var setup = _config.GetByType(_offer.PurposeType);
        BonusMultiplierText.Text = $"x{setup.BonusMultiplier}";
        PurchaseButton.Sell(_catalogue.Get(setup.IAppPurchaseType));
        FillProducts(setup);
        // Hide is handed over as the countdown's callback, so the dialog itself does not watch the
        // time.
        Countdown.Start(_offer, DurationText.Dialog, Hide);
    }

    private void FillProducts(SpecialPurposeSetup setup)
    {
        // Goods and slots are matched by index, and a product without a slot would fail on the
        // lookup below. Slots past the last product are not touched.
        foreach (var (index, product) in setup.Products.Index())
        {
            var slot = Products[index];
            slot.Owner.SetActive(true);
            // A resource needs only its type and amount, while other goods must first be built
            // into an item.
            if (product.IsResource)
            {
                slot.SetupResourceView(product.SpecialResourceType, product.Amount);
            }
            else if (product.BuildItem(_builder) is { } item)
            {
                slot.SetupEquipmentView(item);
            }
        }
    }
}
