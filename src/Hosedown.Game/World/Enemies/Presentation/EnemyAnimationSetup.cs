namespace Hosedown.Game.World.Enemies.Presentation;

public enum EnemyAnimationType
{
    NONE = 0,
    IDLE = 1,
    WALK = 2,
    ATTACK = 3,
    DEATH = 4,
}

/// <summary>The frames of one animation, and the seconds that each is shown.</summary>
public sealed record EnemyAnimationSetup(
    EnemyAnimationType AnimationType, IReadOnlyList<Sprite> AnimationSprites, float UpdateTimer = 0.1f);
