/*
 * Hands the product container to each section on the first frame, then keeps the page in step with
 * the weekly bonus. The remaining time is polled every frame, while a change of the bonus state
 * arrives as an event and makes the sections update their cards.
 */
using Hosedown.Game.Services;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;
using Hosedown.Game.Shell.Timers;
using Hosedown.Game.UI.Shop.Sections;

namespace Hosedown.Game.UI.Shop;

/// <summary>The shop page: fills its sections and shows how long the weekly bonus still lasts.</summary>
public sealed class InAppPurchaseStore : Component
{
    private WrappedInAppPurchaseContainer _products = null!;
    private BonusPurchasesService _bonuses = null!;

    public required IReadOnlyList<InAppPurchaseItemsCreator> PurchaseCreators { get; init; }
    public required Label BonusTimerText { get; init; }

    public void InjectDependencies(WrappedInAppPurchaseContainer products, MonetizationModule monetization) =>
        (_products, _bonuses) = (products, monetization.BonusPurchasesService);

    protected override void OnFirstFrame()
    {
        _bonuses.BonusStateUpdated += OnBonusStateChange;
        foreach (var section in PurchaseCreators)
        {
            section.InitializeItems(_products);
        }
    }

    /// <summary>
    /// Reads the latest remaining ticks directly, so the timer needs no subscription of its own.
    /// </summary>
    protected override void OnFrame() => DurationText.Menu.Write(BonusTimerText, _bonuses.ResidueTicks.CurrentValue);

    protected override void OnDestroyed() => _bonuses.BonusStateUpdated -= OnBonusStateChange;

    /// <summary>
    /// A pack card chooses between the plain pack and its bonus twin when it is set up, so a change
    /// of bonus state has to reach the sections.
    /// </summary>
    private void OnBonusStateChange()
    {
        foreach (var section in PurchaseCreators)
        {
            section.UpdateItemViews();
        }
    }
}
