using Hosedown.Game.Shell.Audio;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Widgets;

/// <summary>One moment of a drag that began on a button; exactly one of the three is set.</summary>
[Signal]
public readonly record struct CustomUIButtonDragData(
    PointerEvent? BeginDragData = null, PointerEvent? EndDragData = null, PointerEvent? DragData = null);

/// <summary>A button that reports its press, release and click, and can hand its drags to whoever listens on the bus.</summary>
public sealed class CustomUIButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
{
    private ISignalBusService? _signalBus;
    private bool _isDrag;

    public event Action? Down;
    public event Action? Up;
    public event Action? Click;

    /// <summary>When off, drags go straight to the scroll view above.</summary>
    public bool IsDragable { get; init; }

    /// <summary>The scale that the owner should take while pressed.</summary>
    public float ScalingRation { get; init; } = 0.9f;

    bool IDragHandler.TakesDrags => IsDragable;

    public void SetupSignalBus(ISignalBusService signalBus) => _signalBus = signalBus;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Down?.Invoke();

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => Up?.Invoke();

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!_isDrag)
        {
            Click?.Invoke();
            SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);
        }
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        _isDrag = true;
        _signalBus?.Fire(new CustomUIButtonDragData(BeginDragData: pointer));
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => _signalBus?.Fire(new CustomUIButtonDragData(DragData: pointer));

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        _isDrag = false;
        _signalBus?.Fire(new CustomUIButtonDragData(EndDragData: pointer));
    }
}
