using Hosedown.Game.Services.Vip;
using ZMK.Advertisement;

namespace Hosedown.Game.Services.Advertisements;

/// <summary>Stands before every reward that costs a video: free with the VIP pass, otherwise after watching one.</summary>
public sealed class AdvertisementGate
{
    private readonly IAdvertisementService _advertisements;
    private readonly ContinuousVipService _vip;
    private bool _isWaitingForVideo;

    public AdvertisementGate(IAdvertisementService advertisements, MonetizationModule monetization)
    {
        _advertisements = advertisements;
        _vip = monetization.ContinuousVipService;
        advertisements.RewardedEventShown += _ => IsRewardOnItsWay = _isWaitingForVideo;
    }

    /// <summary>
    /// True in the second between the end of a video and its reward, in which a dialog should take no other choice.
    /// </summary>
    public bool IsRewardOnItsWay { get; private set; }

    /// <summary>
    /// Runs the reward at most once, and not if the asker is gone by then. Without a video ready, nothing happens.
    /// </summary>
    public void Run(Component asker, string placement, Action reward)
    {
        if (IsRewardOnItsWay)
        {
            return;
        }

        if (_vip.IsVipActive())
        {
            reward();
        }
        else if (_advertisements.IsRewardedReady())
        {
            _isWaitingForVideo = true;
            _advertisements.PlayRewarded(() => Grant(asker, reward), failedCallback: null, placement);
        }
    }

    private void Grant(Component asker, Action reward)
    {
        IsRewardOnItsWay = _isWaitingForVideo = false;
        if (asker.IsAlive)
        {
            reward();
        }
    }
}
