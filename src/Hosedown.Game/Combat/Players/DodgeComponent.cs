using Hosedown.Game.Combat.Effects;

namespace Hosedown.Game.Combat.Players;

/// <summary>Leaves a puff of smoke on the side that the player rolls away from.</summary>
public sealed class DodgeComponent : Component
{
    public required PlayerMovementComponent PlayerMovement { get; init; }

    /// <summary>Drawn for a roll to the right.</summary>
    public required Template<ParticleEffect> HorizontalDodge { get; init; }

    /// <summary>Drawn for a roll upwards.</summary>
    public required Template<ParticleEffect> VerticalDodge { get; init; }

    /// <summary>How far behind this object the smoke appears.</summary>
    public required float Distance { get; init; }

    protected override void OnFirstFrame() => PlayerMovement.OnDodgeStart += LeaveSmoke;

    private void LeaveSmoke()
    {
        var (x, y) = (PlayerMovement.Direction.X, PlayerMovement.Direction.Y);
        var isSideways = MathF.Abs(x) > MathF.Abs(y);
        var sign = (isSideways ? x : y) > 0f ? 1f : -1f;
        var heading = isSideways ? new Vector2(sign, 0f) : new Vector2(0f, sign);

        var smoke = App.Instantiate(isSideways ? HorizontalDodge : VerticalDodge, worldPosition: Position - (heading * Distance));
        smoke.Owner.LocalScale = isSideways ? new Vector2(sign, 1f) : new Vector2(1f, sign);
        smoke.Activate();
    }
}
