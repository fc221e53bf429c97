/*
 * Drag events place the content under the pointer, while OnFrame only measures its speed. Once the
 * drag ends, OnFrame spends any wheel travel and then coasts on that speed, springing back from
 * beyond the ends. Both paths write through ContentPosition, which holds a locked axis still, and
 * take their bounds from Range.
 */
namespace Hosedown.Engine.UI;

/// <summary>Moves a child that is larger than itself by drag and wheel, with inertia and springy ends.</summary>
public sealed class ScrollView : UiElement, IDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.08f;
    private const float SpeedKeptPerFramePastEnd = 0.55f;
    private const float SpeedSmoothing = 0.4f;
    private const float StillSpeed = 6f;
    private const float SpringBackPerFrame = 0.2f;
    private const float PullPastEnd = 0.35f;
    private const float WheelStep = 130f;
    private const float WheelSharePerFrame = 0.3f;
    private const float Settled = 0.25f;

    private bool _isDragging;
    private Vector2 _grabOffset;
    private Vector2 _lastPosition;
    private Vector2 _velocity;
    private Vector2 _wheelTravel;

    /// <summary>A child of this object. When smaller than the view it rests where its pivot says.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    private Vector2 ContentPosition
    {
        get => Content.Owner.LocalPosition;
        set => Content.Owner.LocalPosition = Vector2.Lerp(ContentPosition, value, Axes);
    }

    /// <summary>The positions of the content that leave no gap at an edge of the view.</summary>
    private Rect Range
    {
        // Content smaller than the view counts as view-sized, so both corners meet and it cannot
        // scroll. With centred pivots, a view 100 high and content 300 high give -100 to 100.
        get
        {
            var (view, size) = (Rect.Local, Vector2.Max(Content.Size, Rect.Size));
            return new Rect(view.Max - (size * (Vector2.One - Content.Pivot)), view.Min + (size * Content.Pivot));
        }
    }

    public void StopMovement() => _velocity = _wheelTravel = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        _isDragging = true;
        _lastPosition = ContentPosition;
        // Uses the pointer's place before this move, so that the move itself still shifts the
        // content.
        _grabOffset = ContentPosition - Owner.ToLocal(pointer.Position - pointer.Delta);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isDragging)
        {
            var wanted = Owner.ToLocal(pointer.Position) + _grabOffset;
            // Inside the range both ends of the blend are equal; 100 units past it, the content
            // shows only 35.
            ContentPosition = Vector2.Lerp(Limit(wanted), wanted, PullPastEnd);
        }
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(float notches) => GlideBy((Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep);

    /// <summary>Moves the content smoothly, but not past its ends.</summary>
    public void GlideBy(Vector2 travel)
    {
        _velocity = Vector2.Zero;
        _wheelTravel += travel;
    }

    protected override void OnDisabled()
    {
        _isDragging = false;
        StopMovement();
    }

    protected override void OnFrame()
    {
        if (_isDragging)
        {
            // Blending evens out jerky frames, and holding still before release lets the speed die
            // away, so nothing is flung.
            _velocity = Vector2.Lerp(_velocity, (ContentPosition - _lastPosition) / App.Time.UnscaledDelta, SpeedSmoothing);
            _lastPosition = ContentPosition;
            return;
        }

        FollowWheel();
        Coast();
    }

    // Rounding can leave the range's corners a hair the wrong way round, which a plain clamp forgives.
    private Vector2 Limit(Vector2 position) => Vector2.Min(Vector2.Max(position, Range.Min), Range.Max);

    private void FollowWheel()
    {
        if (_wheelTravel.Length() > Settled)
        {
            // Takes 30% of what is left: one notch of 130 moves 39, then 27.3. Travel is used up
            // even when an end stops the content.
            var travel = _wheelTravel * WheelSharePerFrame;
            _wheelTravel -= travel;
            ContentPosition = Limit(ContentPosition + travel);
        }
    }

    private void Coast()
    {
        var seconds = App.Time.UnscaledDelta;
        var position = ContentPosition + (_velocity * seconds);
        // Zero inside the range. Runs even without speed, so content left outside by a size change
        // also returns.
        var backInside = (Limit(position) - position) * Axes;
        var isPastEnd = backInside.Length() > Settled;

        // At 50 past the end this moves back 10; within 0.25 it lands exactly on the limit.
        ContentPosition = position + (backInside * (isPastEnd ? SpringBackPerFrame : 1f));
        // The power makes coasting independent of frame rate: 8% of the speed remains after one
        // second, about 28% after half.
        _velocity *= isPastEnd ? SpeedKeptPerFramePastEnd : MathF.Pow(SpeedKeptPerSecond, seconds);
        if (_velocity.Length() < StillSpeed)
        {
            _velocity = Vector2.Zero;
        }
    }
}
