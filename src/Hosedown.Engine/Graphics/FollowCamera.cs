namespace Hosedown.Engine.Graphics;

/// <summary>Carries the camera on its object smoothly after a target.</summary>
public sealed class FollowCamera : Component
{
    /// <summary>The object to follow. The camera jumps to a new one.</summary>
    public SceneObject? Target
    {
        get;
        set
        {
            field = value;
            Follow(1f);
        }
    }

    public Vector2 Offset { get; set; }

    /// <summary>The seconds in which about two thirds of the way to the target are made up.</summary>
    public float Lag { get; set; } = 0.12f;

    /// <summary>The part of the world that the view stays in; along a side where that is too small, it stays centred.</summary>
    public Rect? Confines { get; set; }

    protected override void OnLateFrame() => Follow(Lag > 0f ? 1f - MathF.Exp(-App.Time.Delta / Lag) : 1f);

    private void Follow(float share)
    {
        if (Target is not { IsAlive: true })
        {
            return;
        }

        var goal = Target.DrawPosition + Offset;
        if (Confines is { } confines)
        {
            goal = Rect.Around(confines.Center, Vector2.Max(confines.Size - Owner.Get<Camera>().View.Size, Vector2.Zero)).Nearest(goal);
        }

        Position = Vector2.Lerp(Position, goal, share);
    }
}
