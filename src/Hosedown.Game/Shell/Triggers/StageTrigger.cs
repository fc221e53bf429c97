using Hosedown.Game.World;

namespace Hosedown.Game.Shell.Triggers;

/// <summary>Says when the player walks into the trigger on its object.</summary>
public sealed class StageTrigger : Component, ITriggerListener
{
    public event Action? OnPlayerEntryTrigger;

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (other.Layer == PhysicsLayers.PlayerBody)
        {
            OnPlayerEntryTrigger?.Invoke();
        }
    }
}
