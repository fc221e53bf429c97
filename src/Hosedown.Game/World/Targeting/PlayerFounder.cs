/*
 * Remembers the player from the moment he enters the circle until he leaves it, and raises an
 * event for each. Contacts are ignored while detection is off.
 */
using Hosedown.Game.Combat.Players;

namespace Hosedown.Game.World.Targeting;

/// <summary>A circle that finds the player for an enemy, a turret or a wormhole. It is blind until activated.</summary>
public sealed class PlayerFounder : FounderBase, ITriggerListener
{
    private bool _ableToDetect;

    public event Action<Player>? PlayerEnter;
    public event Action<Player>? PlayerExit;

    public required CircleCollider FounderCollider { get; init; }

    public void Activate() => _ableToDetect = true;

    /// <summary>
    /// The player found so far is kept, and his leaving goes unnoticed while detection is off, so
    /// GetPlayer still returns him.
    /// </summary>
    public void Deactivate() => _ableToDetect = false;

    public void SetRange(float range) => FounderCollider.Radius = range;

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (_ableToDetect && other.Owner.Find<Player>() is { } player)
        {
            FoundPlayer = player;
            PlayerEnter?.Invoke(player);
        }
    }

    void ITriggerListener.OnTriggerExited(Collider other)
    {
        if (_ableToDetect && FoundPlayer is not null && other.Owner.Find<Player>() is { } player)
        {
            // Cleared before the event, so handlers find GetPlayer empty.
            FoundPlayer = null;
            PlayerExit?.Invoke(player);
        }
    }
}
