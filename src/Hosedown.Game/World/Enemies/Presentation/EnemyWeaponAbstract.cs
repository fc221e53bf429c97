namespace Hosedown.Game.World.Enemies.Presentation;

/// <summary>A held weapon that moves when it is used.</summary>
public abstract class EnemyWeaponAbstract : Component
{
    /// <summary>Plays one use, and calls back at the moment the shot leaves.</summary>
    public abstract void StartAnimation(Action? onComplete = null);

    public virtual void BreakAnimation() { }
}
