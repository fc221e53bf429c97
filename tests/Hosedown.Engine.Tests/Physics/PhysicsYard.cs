/*
 * Gives physics and navigation tests a scene whose layers already know which others they meet. The
 * Add methods return the collider or body that a test goes on to steer, and RunSteps moves time
 * forward.
 */
using Hosedown.Engine.Tests.Support;

namespace Hosedown.Engine.Tests.Physics;

/// <summary>An empty scene with three layers, and short ways to put walls, walkers and triggers into it.</summary>
public sealed class PhysicsYard : TestApp
{
    public const int Walls = 1;
    public const int Walkers = 2;
    public const int Triggers = 3;
    public const float WalkerRadius = 0.3f;

    /// <summary>
    /// The first layer of each Pair call meets those after it: walkers meet walls and each other,
    /// while triggers do not meet triggers.
    /// </summary>
    public PhysicsYard() =>
        App.Physics.Matrix = new CollisionMatrix().Pair(Walkers, Walls, Walkers).Pair(Triggers, Walls, Walkers);

    public BoxCollider AddWall(Rect area, string name = "wall") =>
        Root.AddChild(name, area.Center).Add(new BoxCollider { Size = area.Size, Layer = Walls });

    public Body AddWalker(Vector2 position, string name = "walker", float drag = 0f)
    {
        var walker = Root.AddChild(name, position);
        walker.Add(new CircleCollider { Radius = WalkerRadius, Layer = Walkers });
        return walker.Add(new Body { Drag = drag });
    }

    public CircleCollider AddTrigger(Vector2 position, float radius, bool isSwept = false) =>
        Root.AddChild("trigger", position).Add(new CircleCollider
        {
            Radius = radius,
            Layer = Triggers,
            IsTrigger = true,
            IsSwept = isSwept,
        });

    public void RunSteps(int count = 1, Action? beforeEach = null)
    {
        for (var i = 0; i < count; i++)
        {
            beforeEach?.Invoke();
            // Frames are run until the step count changes, so a frame without a step is not
            // counted and beforeEach is not repeated for it.
            for (var before = App.Time.StepCount; App.Time.StepCount == before;)
            {
                App.RunFrame();
            }
        }
    }
}
