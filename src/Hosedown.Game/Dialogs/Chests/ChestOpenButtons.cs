/*
 * Decides which buttons a chest slot's dialog shows and how the crystal price looks.
 * RewardedChestInfoDialog calls CheckButtonsState on each of its refreshes with the chest's setup,
 * status and price; that method picks the visible buttons and then hands the price to
 * SetupCrystalsButton. No state is remembered between calls, so a change in the wallet or in
 * another chest shows here only after the next call.
 */
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.UI.Chests;

namespace Hosedown.Game.Dialogs.Chests;

/// <summary>The buttons of a chest slot's dialog: shows those that the chest's state and kind allow.</summary>
public sealed class ChestOpenButtons : Component
{
    private RewardedChestsService _chests = null!;
    private ResourceService _wallet = null!;
    private GameExtensionService _extensions = null!;

    public required Button StartCountdownButton { get; init; }
    public required Label CountdownTime { get; init; }
    public required Button OpenButton { get; init; }
    public required Button OpenByAdsButton { get; init; }
    public required Button OpenByDiamondsButton { get; init; }
    public required Label CrystalsPrice { get; init; }
    public required SceneObject DefaultCrystalPriceView { get; init; }
    public required SceneObject FreeCrystalPriceView { get; init; }

    /// <summary>Says why there is no start button while another chest counts down.</summary>
    public required SceneObject BusyHint { get; init; }

    public required Color EnoughColor { get; init; }
    public required Color NotEnoughColor { get; init; }

    public void InjectDependencies(RewardedChestsService chests, ResourceService wallet, GameExtensionService extensions)
    {
        _chests = chests;
        _wallet = wallet;
        _extensions = extensions;
    }

    public void CheckButtonsState(RewardedChestSetup setup, RewardedChestStatus status, int crystalPrice)
    {
        var ways = setup.OpenParameters;
        var adsAreOpen = _extensions.IsAvailable(GameExtensionType.CHEST_ADS_OPENING);
        // Only a placed chest can be busy: without the status test, a chest that is itself
        // counting down would get the hint about another one.
        var isBusy = status == RewardedChestStatus.PLACED && _chests.SomeChestInCountdown();
        // The arms are tried in order and yield start, ads and crystals. A placed chest with
        // OpenOnlyByCrystals set, while no chest counts down, gets false for start and true for
        // crystals, so paying takes the place of waiting.
        var (start, ads, crystals) = status switch
        {
            RewardedChestStatus.READY_TO_OPEN => (false, false, false),
            RewardedChestStatus.COUNTDOWN => (false, ways.CanSkipByAds && adsAreOpen, ways.CanSkipByCrystals),
            _ when isBusy => (false, ways.IfBusyByAds, ways.IfBusyByCrystals),
            _ => (!ways.OpenOnlyByCrystals, ways.CanOpenByAds && adsAreOpen, ways.OpenOnlyByCrystals),
        };
        StartCountdownButton.Owner.SetActive(start);
        OpenByAdsButton.Owner.SetActive(ads);
        OpenByDiamondsButton.Owner.SetActive(crystals);
        OpenButton.Owner.SetActive(status == RewardedChestStatus.READY_TO_OPEN);
        BusyHint.SetActive(isBusy);
        CountdownTime.Text = ChestTexts.Wait(setup);
        SetupCrystalsButton(crystalPrice);
    }

    /// <summary>
    /// The sign of the price picks the view, and the wallet decides colour and interactability. A
    /// price of 0 shows the free view instead of the priced one.
    /// </summary>
    private void SetupCrystalsButton(int price)
    {
        var canPay = _wallet.Covers(ResourceType.CRYSTALS, price);
        OpenByDiamondsButton.Interactable = canPay;
        FreeCrystalPriceView.SetActive(price <= 0);
        DefaultCrystalPriceView.SetActive(price > 0);
        CrystalsPrice.SetNumber(price);
        CrystalsPrice.Color = canPay ? EnoughColor : NotEnoughColor;
    }
}
