namespace Hosedown.Engine.Physics;

/// <summary>
/// Moves its object in physics steps. The first solid collider on the same object is what walls and other bodies stop.
/// </summary>
public sealed class Body : Component
{
    private Vector2? _destination;

    public Vector2 Velocity { get; set; }

    /// <summary>Of two bodies that press on each other, the lighter gives way more.</summary>
    public float Mass { get; init; } = 1f;

    /// <summary>How quickly the velocity dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A kinematic body goes exactly where it is sent: nothing stops it, and no force moves it.</summary>
    public bool IsKinematic { get; set; }

    internal Collider? Solid { get; private set; }

    /// <summary>How far other bodies press this one aside in the current step.</summary>
    internal Vector2 Shove { get; set; }

    internal bool IsListed { get; set; }

    internal bool IsFree => IsRunning && !IsKinematic;

    /// <summary>
    /// Asks to be at a position after the next step, walls permitting. The last request before that step counts.
    /// </summary>
    public void MoveTo(Vector2 position) => _destination = position;

    /// <summary>Pushes for the length of one step.</summary>
    public void AddForce(Vector2 force)
    {
        if (!IsKinematic)
        {
            Velocity += force / Mass * GameTime.StepLength;
        }
    }

    /// <summary>Uses up this step's request, shove and velocity, and tells how far they take the body.</summary>
    internal Vector2 TakeMove()
    {
        var move = (_destination - Position ?? Vector2.Zero) + Shove + (Velocity * GameTime.StepLength);
        Velocity /= 1f + (Drag * GameTime.StepLength);
        (_destination, Shove) = (null, Vector2.Zero);
        return move;
    }

    protected override void OnEnabled()
    {
        Solid = null;
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Collider collider)
            {
                collider.Body = this;
                Solid ??= collider.IsTrigger ? null : collider;
            }
        }

        _destination = null;
        Owner.Interpolated = true;
        App.Physics.Add(this);
    }
}
