/*
 * Turns the advertisement service's three rewarded-video events into analytics events, each with
 * the placement as its only parameter. The subscriptions last from construction to Dispose, and
 * MetricsSender decides whether an event goes out.
 */
using ZMK.Advertisement;

namespace Hosedown.Game.Services.Analytics;

/// <summary>Reports each rewarded video as it starts, earns its reward or is given up.</summary>
public sealed class MetricsAdvertisementReceiver : IDisposable
{
    private const string Placement = "placement";

    private readonly IAdvertisementService _advertisements;
    private readonly MetricsSender _sender;

    public MetricsAdvertisementReceiver(IAdvertisementService advertisements, MetricsSender sender)
    {
        (_advertisements, _sender) = (advertisements, sender);
        advertisements.RewardedEventShow += OnShow;
        // Show and Shown differ by one letter: the first marks the start of a video, the second
        // its end.
        advertisements.RewardedEventShown += OnShown;
        advertisements.RewardedEventCancel += OnCancel;
    }

    public void Dispose()
    {
        _advertisements.RewardedEventShow -= OnShow;
        _advertisements.RewardedEventShown -= OnShown;
        _advertisements.RewardedEventCancel -= OnCancel;
    }

    private void OnShow(string place) => _sender.SendMetricsEvent(MetricsConstants.AD_REWARD_SHOW, Placement, place);

    /// <summary>
    /// Sent without the once flag, so repeated videos at the same place are each reported.
    /// </summary>
    private void OnShown(string place) => _sender.SendMetricsEvent(MetricsConstants.AD_REWARD_SHOWN, Placement, place);

    private void OnCancel(string place) => _sender.SendMetricsEvent(MetricsConstants.AD_REWARD_CANCEL, Placement, place);
}
