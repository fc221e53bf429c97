namespace Hosedown.Game.World.Targeting;

/// <summary>What the player's automatic aim can pick.</summary>
public interface ITargetable
{
    Vector2 GetPosition();

    /// <summary>The component that owns the target; shots are aimed at its object.</summary>
    Component GetInheritorComponent();

    void EnableMarker(bool inAttackRange);

    void DisableTargetMarker();

    bool IsVisibleByCamera(Camera? camera);
}
