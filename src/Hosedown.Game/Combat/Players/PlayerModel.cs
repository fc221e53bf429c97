namespace Hosedown.Game.Combat.Players;

/// <summary>The player's figure, which faces right and is mirrored to face left.</summary>
public sealed class PlayerModel : Component
{
    public void SetLookingToRight() => Owner.LocalScale = Vector2.One;

    public void SetLookingToLeft() => Owner.LocalScale = new Vector2(-1f, 1f);
}
