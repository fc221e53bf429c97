/*
 * Presses and drags both go through Follow to Value, whose setter limits the number, moves the
 * handle and fill, and then tells listeners.
 */
namespace Hosedown.Engine.UI;

/// <summary>A value from 0 to 1 that follows the pointer along a horizontal track.</summary>
public sealed class Slider : Control, IPointerDownHandler, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>The rectangle whose width is the whole range.</summary>
    public required UiRect Track { get; init; }

    /// <summary>A child of the track.</summary>
    public required UiRect Handle { get; init; }

    public Image? Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            var limited = Math.Clamp(value, 0f, 1f);
            // Setting the same value again raises nothing; a change made from code raises Changed
            // just as the pointer does.
            if (field != limited)
            {
                field = limited;
                ShowValue();
                Changed?.Invoke(limited);
            }
        }
    }

    float IDragHandler.DragThreshold => 0f;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    /// <summary>
    /// The setter skips an unchanged value, so a slider left at 0 needs this to place its handle.
    /// </summary>
    protected override void OnCreated() => ShowValue();

    private void Follow(PointerEvent pointer)
    {
        if (Answers)
        {
            // With a track from -100 to 100, a pointer at 50 gives 150 / 200 = 0.75.
            Value = (Track.Owner.ToLocal(pointer.Position).X - Track.Local.Min.X) / Track.Width;
        }
    }

    private void ShowValue()
    {
        Handle.Anchor = new Vector2(Value, Anchors.Center.Y);
        Fill?.FillAmount = Value;
    }
}
