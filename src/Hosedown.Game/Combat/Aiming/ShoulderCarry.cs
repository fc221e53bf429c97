namespace Hosedown.Game.Combat.Aiming;

/// <summary>
/// Moves a weapon's picture out beside the head as it points upwards, where it would cover the face.
/// Only the picture moves: shots still follow the line of sight.
/// </summary>
public sealed class ShoulderCarry : Component
{
    private const float Outwards = 0.42f;

    /// <summary>Leans the barrel back towards the line of fire, in degrees.</summary>
    private const float Lean = 14f;

    public required SceneObject Holder { get; init; }

    protected override void OnLateFrame()
    {
        var rise = MathF.Max(0f, Holder.Right.Y);
        var share = rise * rise * rise;
        Owner.LocalPosition = new Vector2(0f, -Outwards * share);
        Owner.LocalAngle = Lean * share;
    }
}
