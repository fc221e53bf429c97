namespace Hosedown.Game.Bosses.Abilities.Laser;

/// <summary>A beam along its object's x axis that grows in steps up to the first surface, follows it, and shrinks away.</summary>
public sealed class SimpleLaser : BossSkill
{
    private const int Segments = 10;
    private const float GrowStepSeconds = 0.05f;
    private const float HoldSeconds = 0.5f;
    private const float ShrinkStepSeconds = 0.025f;

    private bool _continuous;

    /// <summary>A beam without a detector is only a warning.</summary>
    public LaserCollisionDetector? CollisionDetector { get; init; }

    public BoxCollider? LaserCollider { get; init; }
    public required LineRenderer LineRenderer { get; init; }
    public SceneObject? Sparks { get; init; }

    /// <summary>What stops the beam.</summary>
    public required LayerMask Layer { get; init; }

    public float LineLenght { get; init; } = 25f;
    public float LineWidth { get; init; } = 0.1f;

    /// <summary>Sets the drawn width; the width that hurts stays <see cref="LineWidth"/>.</summary>
    public SimpleLaser SetupWidth(float width)
    {
        LineRenderer.Width = width;
        return this;
    }

    public SimpleLaser SetupDamage(long damage)
    {
        SetDamage(damage);
        return this;
    }

    public Vector2 GetHitPoint() => LineRenderer.End;

    /// <summary>Grows the beam, holds it for a moment and puts it out at once.</summary>
    public async Task SimpleShoot()
    {
        await GrowAndHold();
        Sparks?.SetActive(false);
        SetLength(0f);
    }

    /// <summary>Shoots, and from then on follows the emitter in every frame.</summary>
    public async Task ContinuousShoot()
    {
        await GrowAndHold();
        _continuous = true;
    }

    public async Task StopShooting()
    {
        _continuous = false;
        Sparks?.SetActive(false);
        var length = LineRenderer.Start.DistanceTo(LineRenderer.End);
        for (var segment = Segments; segment > 0; segment--)
        {
            SetLength(length * segment / Segments);
            await Delay(ShrinkStepSeconds);
        }

        SetLength(0f);
    }

    protected override void OnCreated()
    {
        SetupWidth(LineWidth);
        SetLength(0f);
        Sparks?.SetActive(false);
        CollisionDetector?.Interacted += catcher => catcher.CollisionCatched(this);
    }

    protected override void OnLateFrame()
    {
        if (_continuous)
        {
            Reach(LineLenght);
        }
    }

    private async Task GrowAndHold()
    {
        Sparks?.SetActive(false);
        for (var segment = 1; segment <= Segments; segment++)
        {
            if (Reach(LineLenght * segment / Segments))
            {
                break;
            }

            await Delay(GrowStepSeconds);
        }

        Sparks?.SetActive(true);
        await Delay(HoldSeconds);
    }

    /// <summary>Draws the beam this long or up to a surface, and tells whether it met one.</summary>
    private bool Reach(float length)
    {
        var hit = App.Physics.Raycast(Position, Owner.Right, length, Layer);
        SetLength(hit?.Distance ?? length);
        SetupSparksPosition(LineRenderer.End, hit?.Normal ?? -Owner.Right);
        return hit is not null;
    }

    private void SetupSparksPosition(Vector2 point, Vector2 normal)
    {
        Sparks?.Position = point;
        Sparks?.Angle = normal.ToAngle();
    }

    private void SetLength(float length)
    {
        LineRenderer.Start = Position;
        LineRenderer.End = Position + (Owner.Right * length);
        LineRenderer.Enabled = length > 0f;
        SetupColliderZone(length);
    }

    private void SetupColliderZone(float length)
    {
        if (LaserCollider is not null)
        {
            LaserCollider.Size = new Vector2(length, LineWidth);
            LaserCollider.Offset = new Vector2(length / 2f, 0f);
            LaserCollider.Enabled = length > 0f;
        }
    }
}
