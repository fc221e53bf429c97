using ZMK.SignalBus;

namespace Hosedown.Game.UI.Tutorial.Guidance;

/// <summary>The hole that a step wants: over which kind of element, at least how large, and after what delay.</summary>
public sealed record TutorialInteractionMaskData(
    TutorialHighlightType HighlightType, TUTOR_NAME_ID ID, Vector2 Size, float Delay = 0f)
{
    public UiRect? TargetTransform { get; private set; }

    public void SetPosition(UiRect target) => TargetTransform = target;
}

/// <summary>Darkens and blocks the screen, except for a hole over the one element that the player is to press.</summary>
/// <remarks>
/// It never traps the player: while the element is gone or lies under something else, such as a dialog that opened by itself,
/// the mask lifts, and it comes back when the element does.
/// </remarks>
public sealed class TutorialInteractionMask : Component, IPointerFilter
{
    /// <summary>How long the element may be out of reach, as while its dialog grows in, before the mask lifts.</summary>
    private const float PatienceSeconds = 1f;

    private TutorialInteractionMaskData? _currentData;
    private ScheduledCall? _pendingDelay;
    private MaskState _state;
    private bool _isDelayOver;
    private bool _isLookingThrough;
    private float _secondsOutOfReach;

    private enum MaskState
    {
        Hidden,
        Closed,
        Open,
    }

    /// <summary>The darkness without a hole.</summary>
    public required SceneObject Blackout { get; init; }

    /// <summary>The clear rectangle; the darkness around it hangs on its edges.</summary>
    public required UiRect Hole { get; init; }

    public bool IsShown => _state != MaskState.Hidden;
    public bool IsOpen => _state == MaskState.Open;

    public void InjectDependencies(ISignalBusService signals) => signals.Subscribe<TutorStepComplete>(this, OnStepComplete);

    public void SetupInteractionMask(TutorialInteractionMaskData data)
    {
        DisableInteractionMask();
        _currentData = data;
        _pendingDelay = CallAfter(data.Delay, DebugSetupPosition);
        Enter(MaskState.Closed);
    }

    public void DisableInteractionMask()
    {
        _pendingDelay?.Cancel();
        _currentData = null;
        _isDelayOver = false;
        _secondsOutOfReach = 0f;
        Enter(MaskState.Hidden);
    }

    public void DisableMask() => DisableInteractionMask();

    /// <summary>Opens the hole without waiting for the rest of the delay.</summary>
    public void DebugSetupPosition() => _isDelayOver = true;

    bool IPointerFilter.Catches(Vector2 screenPoint) =>
        IsShown && !_isLookingThrough && !(IsOpen && Hole.Contains(screenPoint) && LandsOnTarget(screenPoint));

    protected override void OnCreated() => Enter(MaskState.Hidden);

    protected override void OnLateFrame()
    {
        if (!_isDelayOver || _currentData is not { TargetTransform: { } target } data)
        {
            return;
        }

        var bounds = target.Bounds;
        if (LandsOnTarget(bounds.Center))
        {
            _secondsOutOfReach = 0f;
            Hole.Size = Vector2.Max(data.Size, bounds.Size / Owner.Scale);
            Hole.Position = bounds.Center;
            Enter(MaskState.Open);
        }
        else
        {
            _secondsOutOfReach += App.Time.UnscaledDelta;
            Enter(_secondsOutOfReach < PatienceSeconds ? MaskState.Closed : MaskState.Hidden);
        }
    }

    /// <summary>Whether a tap would reach the element if there were no mask.</summary>
    private bool LandsOnTarget(Vector2 screenPoint)
    {
        _isLookingThrough = true;
        var hit = App.Ui.HitTest(screenPoint);
        _isLookingThrough = false;
        return hit is not null && _currentData?.TargetTransform is { } target && hit.Owner.IsWithin(target.Owner);
    }

    private void Enter(MaskState state)
    {
        _state = state;
        Blackout.SetActive(state == MaskState.Closed);
        Hole.Owner.SetActive(state == MaskState.Open);
    }

    private void OnStepComplete(TutorStepComplete step)
    {
        if (step.ID == _currentData?.ID)
        {
            DisableInteractionMask();
        }
    }
}
