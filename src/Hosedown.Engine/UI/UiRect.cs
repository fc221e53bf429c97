namespace Hosedown.Engine.UI;

/// <summary>
/// The rectangle of an interface object, tied to its parent's by anchors. The object's position is the rectangle's pivot,
/// so moving the object and moving the rectangle are one thing.
/// </summary>
public sealed class UiRect : UiElement
{
    private UiRect? _parent;
    private Vector2 _anchorPoint;
    private Vector2 _sizeOffset;
    private Vector2 _size;
    private Vector2 _positionBeforeAttaching;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchors.Center;

    /// <summary>The upper right anchor. Where the two anchors differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchors.Center;

    /// <summary>Sets both anchors to one point.</summary>
    public Vector2 Anchor
    {
        set => AnchorMin = AnchorMax = value;
    }

    /// <summary>The point that the rectangle is placed by, and turned and scaled about, as a share of itself.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Resolve(shapeChanged: true);
        }
    } = Anchors.Center;

    /// <summary>How far the pivot is from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => IsAttached ? Owner.LocalPosition - _anchorPoint : _positionBeforeAttaching;
        set
        {
            _positionBeforeAttaching = value;
            if (IsAttached)
            {
                Owner.LocalPosition = _anchorPoint + value;
            }
        }
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeOffset { get => _sizeOffset; set => Change(ref _sizeOffset, value); }

    public Vector2 Size { get => _size; set => SizeOffset = value - AnchorSpan; }
    public float Width { get => _size.X; set => Size = _size with { X = value }; }
    public float Height { get => _size.Y; set => Size = _size with { Y = value }; }

    /// <summary>Keeps the rectangle out of its parent's row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Local => new(-Pivot * _size, (Vector2.One - Pivot) * _size);

    /// <summary>The upright rectangle around this one in the world; on a screen canvas, on the screen.</summary>
    public Rect Bounds => Local.Transformed(Owner.WorldMatrix);

    internal LayoutGroup? Layout { get; set; }

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * (_parent?._size ?? Vector2.Zero);

    /// <summary>Stretches the rectangle over its parent's, less a margin on every side.</summary>
    public UiRect Stretch(float margin = 0f) => Stretch(margin, margin, margin, margin);

    /// <inheritdoc cref="Stretch(float)"/>
    public UiRect Stretch(float left, float top, float right, float bottom)
    {
        AnchorMin = Anchors.BottomLeft;
        AnchorMax = Anchors.TopRight;
        SizeOffset = -new Vector2(left + right, top + bottom);
        AnchoredPosition = new Vector2(left, bottom) + (Pivot * SizeOffset);
        return this;
    }

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Owner.WorldMatrix, out var inverse) && Local.Contains(Vector2.Transform(worldPoint, inverse));

    internal override void OnAttached()
    {
        base.OnAttached();
        Owner.LocalPosition += _positionBeforeAttaching;
        OnParentChanged(keptWorldPose: false);
        Resolve(shapeChanged: true);
    }

    internal override void OnParentChanged(bool keptWorldPose)
    {
        var position = Owner.LocalPosition;
        _parent?.Layout?.MarkDirty();
        _parent = Owner.Parent?.Find<UiRect>();
        _parent?.Layout?.MarkDirty();
        Resolve(shapeChanged: false);
        if (keptWorldPose)
        {
            Owner.LocalPosition = position;
        }
    }

    internal override void OnSiblingIndexChanged() => _parent?.Layout?.MarkDirty();

    protected override void OnEnabled() => _parent?.Layout?.MarkDirty();

    protected override void OnDisabled() => _parent?.Layout?.MarkDirty();

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part != value)
        {
            part = value;
            Resolve(shapeChanged: false);
        }
    }

    /// <summary>Follows the anchors at once, and has the children do so: a rectangle is never out of date.</summary>
    private void Resolve(bool shapeChanged)
    {
        var size = AnchorSpan + _sizeOffset;
        shapeChanged |= size != _size;
        _size = size;
        if (!IsAttached)
        {
            return;
        }

        var frame = _parent?.Local ?? default;
        var anchorPoint = frame.Min + (frame.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        Owner.LocalPosition += anchorPoint - _anchorPoint;
        _anchorPoint = anchorPoint;
        if (!shapeChanged)
        {
            return;
        }

        Layout?.MarkDirty();
        _parent?.Layout?.MarkDirty();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Find<UiRect>() is { } child)
            {
                child._parent = this;
                child.Resolve(shapeChanged: false);
            }
        }
    }
}
