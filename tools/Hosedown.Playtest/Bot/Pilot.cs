using Hosedown.Game.World;

namespace Hosedown.Playtest.Bot;

/// <summary>Turns a wish to stand or go somewhere into keys, giving way to whatever is about to hurt.</summary>
internal sealed class Pilot(Application app)
{
    public const float BodyRadius = 0.4f;

    private const float WalkSpeed = 3.2f;
    private const float StepAsideSeconds = 0.45f;
    private const float LookAheadSeconds = 0.75f;
    private const float SampleSeconds = 0.05f;
    private const float WalkRadius = 0.27f;

    /// <summary>What one moment of being hurt costs, against a cost of 2 for walking exactly the wrong way.</summary>
    private const float HurtCost = 3f;

    /// <summary>When even the best way is hurt for this long, it rolls.</summary>
    private const float RollAboveCost = 3f * HurtCost;

    private static readonly Vector2[] Ways =
    [
        Vector2.Zero, .. Enumerable.Range(0, 8).Select(eighth => Angles.ToDirection(45f * eighth)),
    ];

    /// <param name="position">Where the player is.</param>
    /// <param name="wish">The direction to walk in, or zero to stand and shoot.</param>
    /// <param name="threats">What to keep clear of.</param>
    public void Steer(Vector2 position, Vector2 wish, List<Threat> threats)
    {
        var (way, danger) = Ways
            .Select(way => (Way: way, Room: RoomAlong(position, way)))
            .Select(option => (
                option.Way,
                Danger: Danger(position, option.Way, option.Room, threats),
                Detour: Detour(option.Way, option.Room, wish)))
            .OrderBy(option => option.Danger + option.Detour)
            .Select(option => (option.Way, option.Danger))
            .First();
        Hold(way);
        app.Input.SetKeyDown(Key.Shift, danger >= RollAboveCost && way != Vector2.Zero && !app.Input.IsHeld(Key.Shift));
    }

    public void LetGo() => app.Input.ReleaseAll();

    private void Hold(Vector2 way)
    {
        const float Leaning = 0.3f;
        app.Input.SetKeyDown(Key.D, way.X > Leaning);
        app.Input.SetKeyDown(Key.A, way.X < -Leaning);
        app.Input.SetKeyDown(Key.W, way.Y > Leaning);
        app.Input.SetKeyDown(Key.S, way.Y < -Leaning);
    }

    private static float Detour(Vector2 way, float room, Vector2 wish)
    {
        const float Blocked = 0.15f;
        return wish == Vector2.Zero
            ? way.Length()
            : 1f - (way != Vector2.Zero && room < Blocked ? -0.1f : Vector2.Dot(way, wish));
    }

    private static float Danger(Vector2 position, Vector2 way, float room, List<Threat> threats)
    {
        var cost = 0f;
        for (var seconds = SampleSeconds; seconds <= LookAheadSeconds; seconds += SampleSeconds)
        {
            var point = position + (way * MathF.Min(room, WalkSpeed * seconds));
            foreach (var threat in threats)
            {
                cost += threat.Clearance(point, seconds) < BodyRadius ? HurtCost : 0f;
            }
        }

        return cost;
    }

    private float RoomAlong(Vector2 position, Vector2 way)
    {
        const float Reach = WalkSpeed * StepAsideSeconds;
        return way == Vector2.Zero
            ? 0f
            : app.Physics.CircleCast(position, WalkRadius, way, Reach, PhysicsLayers.Solids)?.Distance ?? Reach;
    }
}
