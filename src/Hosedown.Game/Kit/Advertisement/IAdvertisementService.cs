using Config;
using ZMK.Core;

namespace ZMK.Advertisement;

/// <summary>Plays rewarded videos. The events of a play carry its placement.</summary>
public interface IAdvertisementService
{
    event Action<bool>? OnVideoStateChanged;
    event Action<string>? RewardedEventShow;

    /// <summary>The reward is earned; the requester's callback follows a second later.</summary>
    event Action<string>? RewardedEventShown;

    event Action<string>? RewardedEventCancel;

    bool IsRewardedReady();

    void PlayRewarded(Action? shownCallback, Action? failedCallback, string place);
}

/// <summary>The advertisement section of the kit configuration.</summary>
public sealed record AdvertisementServiceConfig : ServiceConfigBase
{
    /// <summary>The game's name at the advertisement network.</summary>
    public string AndroidIdentifier { get; init; } = "";

    public IReadOnlyList<AdvertisementType> AdvertisementTypes { get; init; } = [];
}
