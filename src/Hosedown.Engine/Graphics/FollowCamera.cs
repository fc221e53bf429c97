namespace Hosedown.Engine.Graphics;

/// <summary>Carries the camera on its object smoothly after a target.</summary>
public sealed class FollowCamera : Component
{
    private const float JoltSeconds = 0.25f;

    /// <summary>Radians per second across and up; unequal, so that the tremor does not run along a line.</summary>
    private static readonly Vector2 JoltRates = new(75f, 55f);

    private float _joltStrength;
    private float _joltLeft;
    private Vector2 _tremor;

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

    /// <summary>Makes the view tremble for a moment, at first by this many world units.</summary>
    public void Jolt(float strength) => (_joltStrength, _joltLeft) = (strength, JoltSeconds);

    protected override void OnLateFrame()
    {
        Position -= _tremor;
        Follow(Lag > 0f ? 1f - MathF.Exp(-App.Time.Delta / Lag) : 1f);
        _joltLeft = MathF.Max(0f, _joltLeft - App.Time.UnscaledDelta);
        _tremor = Vector2.Sin(JoltRates * _joltLeft) * (_joltStrength * _joltLeft / JoltSeconds);
        Position += _tremor;
    }

    private void Follow(float share)
    {
        if (Target is not { IsAlive: true })
        {
            return;
        }

        var goal = Target.DrawPosition + Offset;
        if (Confines is { } confines)
        {
            goal = Rect.Around(confines.Center, Vector2.Max(confines.Size - Owner.Get<Camera>().View.Size, Vector2.Zero))
                .Nearest(goal);
        }

        Position = Vector2.Lerp(Position, goal, share);
    }
}
