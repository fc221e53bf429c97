using System.Runtime.InteropServices;

namespace Hosedown.Engine.Scenes;

// Where the object stands in the plane: y is up, angles are degrees counter-clockwise, a negative scale is a mirror.
public sealed partial class SceneObject
{
    /// <summary>A step's move beyond this is a jump to another place, which must not be drawn half-way.</summary>
    private const float LongestSmoothedMove = 1.5f;

    private Matrix3x2 _worldMatrix;
    private bool _worldMatrixIsStale = true;

    /// <summary>Kept apart from the world matrix, which a moving parent makes stale while the local pose stays put.</summary>
    private Matrix3x2 _localMatrix;
    private bool _localMatrixIsStale = true;

    private Vector2? _stepStart;
    private Vector2 _stepMove;
    private Vector2 _drawLag;

    public Vector2 LocalPosition { get; set => SetPose(ref field, value); }
    public float LocalAngle { get; set => SetPose(ref field, value); }
    public Vector2 LocalScale { get; set => SetPose(ref field, value); } = Vector2.One;

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The angle in the world. Under a mirrored parent a local turn goes the other way round.</summary>
    public float Angle
    {
        get => Parent is null ? LocalAngle : Parent.Angle + (Parent.Handedness * LocalAngle);
        set => LocalAngle = Parent is null ? value : Parent.Handedness * (value - Parent.Angle);
    }

    /// <summary>The product of all scales from the root down.</summary>
    public Vector2 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    /// <summary>Where the object's x axis points in the world, mirrors included.</summary>
    public Vector2 Right => Vector2.TransformNormal(Vector2.UnitX, WorldMatrix).Normalized();

    /// <summary>Where the object's y axis points in the world, mirrors included.</summary>
    public Vector2 Up => Vector2.TransformNormal(Vector2.UnitY, WorldMatrix).Normalized();

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_worldMatrixIsStale)
            {
                if (_localMatrixIsStale)
                {
                    var across = LocalAngle == 0f ? Vector2.UnitX : Angles.ToDirection(LocalAngle);
                    _localMatrix = Matrix3x2.Create(across * LocalScale.X, across.Perpendicular() * LocalScale.Y, LocalPosition);
                    _localMatrixIsStale = false;
                }

                _worldMatrix = Parent is null ? _localMatrix : _localMatrix * Parent.WorldMatrix;
                _worldMatrixIsStale = false;
            }

            return _worldMatrix;
        }
    }

    /// <summary>Set on an object that moves in physics steps, to have it drawn between its last two positions.</summary>
    public bool Interpolated
    {
        get;
        set
        {
            field = value;
            UpdateInterpolation();
        }
    }

    /// <summary>Where the object is drawn: its position, less the part of the last step that is not yet due.</summary>
    public Vector2 DrawPosition
    {
        get
        {
            var moved = this;
            while (!moved.Interpolated && moved.Parent is not null)
            {
                moved = moved.Parent;
            }

            return Position - moved._drawLag;
        }
    }

    public Matrix3x2 DrawMatrix => WorldMatrix with { Translation = DrawPosition };

    internal bool IsListedForInterpolation { get; set; }

    private float Handedness => Scale is var scale && scale.X * scale.Y < 0f ? -1f : 1f;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's own space; the origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    internal void BeginStep() => _stepStart = Position;

    internal void EndStep()
    {
        var move = Position - (_stepStart ?? Position);
        _stepMove = move.LengthSquared() <= LongestSmoothedMove * LongestSmoothedMove ? move : Vector2.Zero;
    }

    internal void PlaceBetweenSteps(float blend) => _drawLag = _stepMove * (1f - blend);

    private void UpdateInterpolation()
    {
        _stepStart = null;
        _stepMove = _drawLag = Vector2.Zero;
        if (Interpolated && IsActive && !IsListedForInterpolation)
        {
            Scene!.App.Objects.Interpolate(this);
        }
    }

    private void AdoptPoseUnder(SceneObject parent)
    {
        var (position, angle, scale, parentScale) = (Position, Angle, Scale, parent.Scale);
        LocalPosition = parent.ToLocal(position);
        LocalAngle = parent.Handedness * (angle - parent.Angle);
        LocalScale = parentScale.X * parentScale.Y == 0f ? LocalScale : scale / parentScale;
    }

    private void SetPose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            _localMatrixIsStale = true;
            InvalidateWorldMatrix();
        }
    }

    private void InvalidateWorldMatrix()
    {
        // A stale object's children are stale already: none can be brought up to date without it.
        if (!_worldMatrixIsStale)
        {
            _worldMatrixIsStale = true;
            foreach (var child in _children.Slots)
            {
                child?.InvalidateWorldMatrix();
            }
        }
    }
}
