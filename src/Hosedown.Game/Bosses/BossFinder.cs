/*
 * Initialize arms the collider, and the first contact that leads to a player disarms it and raises
 * Interacted.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Game.Bosses;

/// <summary>Reports the player once, when he or a shot first enters its collider.</summary>
public sealed class BossFinder : FounderBase, ITriggerListener
{
    public event Action<Player>? Interacted;

    public required Collider FindCollider { get; init; }

    public void Initialize() => FindCollider.Enabled = true;

    public void OnTriggerEntered(Collider other)
    {
        // A shot does not lead to its shooter here, so the player is looked up from the scene
        // root. If none is found, the collider stays armed.
        if ((other.Owner.Find<Player>() is not null || other.Owner.Find<BaseProjectile>() is not null)
            && Owner.Root.FindInChildren<Player>() is { } player)
        {
            // Switched off before the event, so further contacts are not reported.
            FindCollider.Enabled = false;
            FoundPlayer = player;
            Interacted?.Invoke(player);
        }
    }
}
