namespace Hosedown.Game.Shell.Joysticks;

public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>An on-screen stick. It turns a press anywhere on its rectangle into a direction that any code can read.</summary>
public abstract class Joystick : UiElement, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Half of one of the eight sectors that snapping divides the circle into.</summary>
    private const float HalfSector = 22.5f;

    private Vector2 _input;

    public static Vector2 SDirection => Published.Direction;
    public static float SHorizontal => SDirection.X;
    public static float SVertical => SDirection.Y;

    /// <summary>The stick's base, a child of this object.</summary>
    public required UiRect Background { get; init; }

    /// <summary>The knob, a child of the base.</summary>
    public required UiRect Handle { get; init; }

    /// <summary>How far the knob moves, in radii of the base.</summary>
    public float HandleRange { get; set => field = MathF.Abs(value); } = 1f;

    public float DeadZone { get; set => field = MathF.Abs(value); }
    public AxisOptions AxisOptions { get; set; }
    public bool SnapX { get; set; }
    public bool SnapY { get; set; }

    /// <summary>Switching the stick off lets go of it.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (!value)
            {
                OnPointerUp(default);
            }

            field = value;
        }
    } = true;

    /// <summary>Whether the pointer holds the stick.</summary>
    public bool IsHeld { get; private set; }

    public float Horizontal => SnapX ? Snap(_input.X, Vector2.UnitY) : _input.X;
    public float Vertical => SnapY ? Snap(_input.Y, Vector2.UnitX) : _input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    float IDragHandler.DragThreshold => 0f;

    private static PublishedInput Published => Application.Current.Singletons.GetOrCreate<PublishedInput>();

    private Vector2 Radius => Background.Size / 2f;

    public static void RefreshValues() => Published.Direction = Vector2.Zero;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsHeld = IsActive;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsHeld)
        {
            Push((Owner.ToLocal(pointer.Position) - Background.Owner.LocalPosition) / Radius);
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        IsHeld = false;
        Push(Vector2.Zero);
    }

    /// <summary>Deflects the stick, in radii of its base, and publishes the result.</summary>
    public void Push(Vector2 deflection)
    {
        if (!IsActive)
        {
            return;
        }

        _input = new Vector2(
            AxisOptions == AxisOptions.Vertical ? 0f : deflection.X,
            AxisOptions == AxisOptions.Horizontal ? 0f : deflection.Y);
        HandleInput(_input.Length(), _input.Normalized(), Radius);
        Handle.AnchoredPosition = _input * Radius * HandleRange;
        Published.Direction = Direction;
    }

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius) =>
        _input = magnitude <= DeadZone ? Vector2.Zero : _input.LimitedTo(1f);

    protected override void OnFirstFrame()
    {
        if (Owner.FindInParents<Canvas>() is null)
        {
            App.Log.Error("The Joystick is not placed inside a canvas");
        }

        OnPointerUp(default);
    }

    protected override void OnDisabled() => OnPointerUp(default);

    protected void MoveBackgroundTo(Vector2 screenPoint) => Background.Position = screenPoint;

    /// <summary>Drags the base after a pointer that has gone further than a threshold.</summary>
    protected void FollowPointer(float threshold, float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (IsHeld && magnitude > threshold)
        {
            Background.AnchoredPosition += normalised * (magnitude - threshold) * radius;
        }
    }

    /// <summary>An axis snaps to nothing while the stick points nearly along the other one.</summary>
    private float Snap(float value, Vector2 otherAxis)
    {
        var isAlongOther = MathF.Abs(Vector2.Dot(_input.Normalized(), otherAxis)) > Angles.ToDirection(HalfSector).X;
        return AxisOptions == AxisOptions.Both && isAlongOther ? 0f : MathF.Sign(value);
    }

    private sealed class PublishedInput
    {
        public Vector2 Direction { get; set; }
    }
}
