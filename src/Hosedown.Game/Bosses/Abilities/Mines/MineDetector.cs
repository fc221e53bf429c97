using Hosedown.Game.Combat.Hits;

namespace Hosedown.Game.Bosses.Abilities.Mines;

/// <summary>Reports the first thing that can take a hit and steps on a mine.</summary>
public sealed class MineDetector : Component, ITriggerListener
{
    public event Action<ICollisionCatcher>? Interacted;

    public required Collider DetectionCollider { get; init; }

    public void Activate() => DetectionCollider.Enabled = true;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Find<ICollisionCatcher>() is { } catcher)
        {
            DetectionCollider.Enabled = false;
            Interacted?.Invoke(catcher);
        }
    }
}
