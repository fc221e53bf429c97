namespace Hosedown.Engine.Physics;

/// <summary>
/// An outline that follows its object: a solid that stops bodies, or a trigger that only reports what it touches.
/// </summary>
public abstract class Collider : Component
{
    private int? _layer;
    private Matrix3x2 _placedAt;
    private bool _outlineChanged = true;

    public bool IsTrigger { get; init; }

    /// <summary>Set on a fast trigger, to have it touch everything it passed between two steps, nearest first.</summary>
    public bool IsSwept { get; init; }

    /// <summary>The object's layer, unless the collider is given one of its own.</summary>
    public int Layer { get => _layer ?? Owner.Layer; init => _layer = value; }

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>The body on the collider's own object, if it has one.</summary>
    public Body? Body { get; internal set; }

    /// <summary>The upright rectangle around the collider as it stands now.</summary>
    public Rect Bounds => Place().Bounds;

    /// <summary>Counts the times that any collider was enabled, so each time starts afresh. Zero while disabled.</summary>
    internal int Serial { get; set; }

    /// <summary>The outline where it was last placed.</summary>
    internal Shape Shape { get; private set; }

    /// <summary>Where the last step left the centre; none when the collider did not travel here.</summary>
    internal Vector2? SweepStart { get; set; }

    /// <summary>The last search that came across this collider.</summary>
    internal long Visit { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Declares that the collider was put where it is, so nothing on the way there counts as passed.</summary>
    public void ResetSweep() => SweepStart = Place().Center;

    /// <summary>How far a point lies outside the outline; zero inside it.</summary>
    public float DistanceTo(Vector2 point) => Place().DistanceTo(point);

    /// <summary>Brings the outline up to date with the object.</summary>
    internal Shape Place()
    {
        var matrix = Owner.WorldMatrix;
        if (_outlineChanged || matrix != _placedAt)
        {
            (_placedAt, _outlineChanged) = (matrix, false);
            var across = new Vector2(matrix.M11, matrix.M12);
            var scale = new Vector2(across.Length(), new Vector2(matrix.M21, matrix.M22).Length());
            Shape = Outline(Vector2.Transform(Offset, matrix), scale.X > 0f ? across / scale.X : Vector2.UnitX, scale);
        }

        return Shape;
    }

    protected override void OnEnabled() => App.Physics.Add(this);

    protected override void OnDisabled() => Serial = 0;

    private protected abstract Shape Outline(Vector2 center, Vector2 axis, Vector2 scale);

    private protected void Reshape<T>(ref T part, T value)
    {
        part = value;
        _outlineChanged = true;
    }
}
