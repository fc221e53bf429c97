/*
 * Switches a button between three views. The state is read in full on enabling and whenever the
 * pass starts or ends, while a video event chooses between the default and loading views from its
 * own argument.
 */
using Hosedown.Game.Services.Vip;
using ZMK.Advertisement;

namespace Hosedown.Game.Services.Advertisements;

/// <summary>Shows on a button whether its video is ready, still loading, or not needed thanks to the VIP pass.</summary>
public sealed class AdsButtonViewHandler : Component
{
    private const float SpinnerTurnSeconds = 2f;

    private IAdvertisementService _advertisements = null!;
    private ContinuousVipService _vip = null!;

    public required SceneObject DefaultView { get; init; }
    public required SceneObject LoadingView { get; init; }
    public required SceneObject VipView { get; init; }

    public void InjectDependencies(MonetizationModule monetization, IAdvertisementService advertisements)
    {
        _vip = monetization.ContinuousVipService;
        _advertisements = advertisements;
    }

    protected override void OnEnabled()
    {
        _vip.VipStarted += CheckState;
        _vip.VipFinished += CheckState;
        _advertisements.OnVideoStateChanged += OnVideoStateChanged;
        // Linear easing keeps the speed even where one turn meets the next.
        LoadingView.RotateBy(-360f, SpinnerTurnSeconds).Eased(Ease.Linear).Forever();
        // Events raised while the component was disabled were missed, so the state is read afresh.
        CheckState();
    }

    protected override void OnDisabled()
    {
        // The tween repeats forever, and OnEnabled starts a new one each time.
        LoadingView.KillTweens();
        _vip.VipStarted -= CheckState;
        _vip.VipFinished -= CheckState;
        _advertisements.OnVideoStateChanged -= OnVideoStateChanged;
    }

    /// <summary>
    /// The pass is asked first, so with it active the VIP view shows even when a video is ready.
    /// </summary>
    private void CheckState() =>
        Show(_vip.IsVipActive() ? VipView : _advertisements.IsRewardedReady() ? DefaultView : LoadingView);

    private void OnVideoStateChanged(bool isAvailable) => Show(isAvailable ? DefaultView : LoadingView);

    private void Show(SceneObject view)
    {
        DefaultView.SetActive(view == DefaultView);
        LoadingView.SetActive(view == LoadingView);
        VipView.SetActive(view == VipView);
    }
}
