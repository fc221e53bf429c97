using Hosedown.Game.Combat.Hits;

namespace Hosedown.Game.Bosses.Abilities.Laser;

/// <summary>Passes on whatever can take a hit and enters the beam's box.</summary>
public sealed class LaserCollisionDetector : Component, ITriggerListener
{
    public event Action<ICollisionCatcher>? Interacted;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Find<ICollisionCatcher>() is { } catcher)
        {
            Interacted?.Invoke(catcher);
        }
    }
}
