using Hosedown.Game.Shell.Visuals;

namespace Hosedown.Game.World.Enemies.Presentation;

/// <summary>Turns an enemy's body to the left or the right.</summary>
public sealed class EnemyModelComponent : Component
{
    public required SpriteRenderer ModelSpriteRenderer { get; init; }

    /// <summary>Whether the sprite is drawn facing right.</summary>
    public bool DefaultLookingRight { get; init; } = true;

    /// <summary>When set, this object is mirrored with all that hangs on it, in place of flipping the sprite.</summary>
    public SceneObject? ScaleParent { get; init; }

    public Vector2 DefaultScaleVector { get; init; } = Vector2.One;
    public Vector2 ReversedScaleVector { get; init; } = new(-1f, 1f);
    public DirectionType DirectionType { get; private set; } = DirectionType.RIGHT;

    public void TurnToRight() => Turn(right: true);

    public void TurnToLeft() => Turn(right: false);

    public void SetupSprite(Sprite sprite) => ModelSpriteRenderer.Sprite = sprite;

    private void Turn(bool right)
    {
        DirectionType = right ? DirectionType.RIGHT : DirectionType.LEFT;
        if (ScaleParent is null)
        {
            ModelSpriteRenderer.FlipX = right != DefaultLookingRight;
        }
        else
        {
            ScaleParent.LocalScale = right ? DefaultScaleVector : ReversedScaleVector;
        }
    }
}
