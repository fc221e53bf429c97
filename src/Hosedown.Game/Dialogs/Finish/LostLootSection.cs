using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Advertisements;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Shell.Visuals;

namespace Hosedown.Game.Dialogs.Finish;

/// <summary>Offers the loot that was left on the floor in exchange for a video.</summary>
public sealed class LostLootSection : UiElement
{
    private const float GrowSeconds = 0.4f;
    private const float FirstCardDelay = 0.6f;
    private const float DeclineDelay = 0.3f;

    private AdvertisementGate _gate = null!;

    public required LootShelf Shelf { get; init; }
    public required Button GetButton { get; init; }
    public required Button DeclineButton { get; init; }

    public void InjectDependencies(AdvertisementGate gate) => _gate = gate;

    /// <summary>Shows the offer; exactly one of the two answers follows, once.</summary>
    public async Task Offer(IReadOnlyList<ResourceItemViewData> lost, Action onGranted, Action onDeclined)
    {
        GetButton.Owner.SetActive(false);
        DeclineButton.Owner.SetActive(false);
        this.BubbleShowAnimation(0f, 1f, GrowSeconds);
        await Delay(FirstCardDelay);
        await Shelf.AddResources(lost);
        await Shelf.AddItems(lost);

        GetButton.Clicked += () => _gate.Run(this, MetricsAdsPlaceConstants.MISSED_REWARD, () => Answer(onGranted));
        DeclineButton.Clicked += () => Answer(onDeclined);
        GetButton.PopIn(GrowSeconds);
        DeclineButton.PopIn(GrowSeconds, DeclineDelay);
    }

    /// <summary>A video that has been watched is not thrown away by a tap just before its reward arrives.</summary>
    private void Answer(Action answer)
    {
        if (GetButton.Interactable && !_gate.IsRewardOnItsWay)
        {
            GetButton.Interactable = DeclineButton.Interactable = false;
            answer();
        }
    }
}
