/*
 * Holds resource totals in a saved dictionary and demands a save after each write.
 */
using ZMK.Data;

namespace Hosedown.Game.Progression.Resources;

/// <summary>The saved amount of every countable resource.</summary>
public sealed class ResourceModel : ProgressModel
{
    [Saved] private Dictionary<ResourceType, long> _resources = [];

    public ResourceModel() => SetSavingDelay(0);

    /// <summary>
    /// A type that was never set has no entry and reads as 0.
    /// </summary>
    public long GetAmount(ResourceType type) => _resources.GetValueOrDefault(type);

    public void SetAmount(ResourceType type, long amount)
    {
        _resources[type] = amount;
        DemandSave();
    }
}
