using Hosedown.Game.Shell.Visuals;

namespace Hosedown.Game.World.Loot;

/// <summary>Something that jumps out of its source, lies on the floor, and flies to whoever touches it.</summary>
public abstract class PickupView : Component, ITriggerListener
{
    private const float JumpSeconds = 0.5f;
    private const float JumpHeight = 1f;
    private const float ArrivalDistance = 0.1f;
    private const int FlightSortingOrder = 15;

    /// <summary>How far short of a wall a jump ends, and how far a landing is moved to get it out of a pit or a prop.</summary>
    private const float WallMargin = 0.35f;
    private const float LongestNudge = 2f;

    public required SpriteRenderer Model { get; init; }
    public required SpriteSwapper SpriteSwapper { get; init; }

    /// <summary>Disabled in the template: the pickup can be touched only once it has landed.</summary>
    public required Collider Collider { get; init; }

    public required ParticleEmitter InteractParticle { get; init; }
    public ParticleEmitter[] Trails { get; init; } = [];

    /// <summary>The effect that is left where the pickup is collected.</summary>
    public Template<Component>? ApplyParticle { get; init; }

    public Ease Ease { get; init; } = Ease.Linear;

    /// <summary>The seconds of the flight to the player.</summary>
    public float LerpDuration { get; init; } = 0.75f;

    public void OnTriggerEntered(Collider other)
    {
        if (Accepts(other.Owner))
        {
            Collider.Enabled = false;
            StartRoutine(FlyTo(other.Owner));
        }
    }

    protected override void OnCreated() => Model.Owner.LocalScale = Vector2.Zero;

    protected virtual bool Accepts(SceneObject toucher) => true;

    protected abstract void Reach(SceneObject target);

    protected void ShowFrames(IReadOnlyList<Sprite> frames, float frameSeconds)
    {
        Model.Sprite = frames.Count > 0 ? frames[0] : null;
        SpriteSwapper.SetupImageSwappingSetup(new ImageSwappingSetup(frames, frameSeconds));
        SpriteSwapper.Enable();
    }

    protected void JumpOut(Vector2 offset, float size)
    {
        Array.ForEach(Trails, static trail => trail.Play());
        Model.Owner.ScaleTo(size, JumpSeconds);
        Owner.JumpTo(LandingPoint(offset), JumpHeight, jumps: 1, JumpSeconds).Eased(Ease).Then(() =>
        {
            Collider.Enabled = true;
            InteractParticle.Play();
        });
    }

    /// <summary>Loot that cleared a wall or fell into a pit could never be collected.</summary>
    private Vector2 LandingPoint(Vector2 offset)
    {
        if (App.Physics.Linecast(Position, Position + offset, PhysicsLayers.Walls) is { } wall)
        {
            offset = offset.LimitedTo(Math.Max(0f, wall.Distance - WallMargin));
        }

        return App.Navigation.Sample(Position + offset, LongestNudge) ?? Position + offset;
    }

    private IEnumerable<Wait> FlyTo(SceneObject target)
    {
        Array.ForEach(Trails, static trail => trail.Stop());
        (Model.SortingLayer, Model.SortingOrder) = (SortingLayers.VFX, FlightSortingOrder);
        Model.Owner.ScaleTo(0f, LerpDuration);

        var (start, lerpTime) = (Position, 0f);
        do
        {
            yield return Wait.Frame;
            if (!target.IsAlive)
            {
                yield break;
            }

            lerpTime += App.Time.Delta;
            Position = Vector2.Lerp(start, target.Position, Math.Min(1f, lerpTime / LerpDuration));
        }
        while (Position.DistanceTo(target.Position) > ArrivalDistance);

        if (ApplyParticle is not null)
        {
            App.Instantiate(ApplyParticle, worldPosition: Position);
        }

        Reach(target);
        Owner.Destroy();
    }
}
