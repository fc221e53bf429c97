using Hosedown.Game.Progression.Stats;

namespace Hosedown.Game.Progression.Equipment;

/// <summary>One rolled stat of an outfit piece; saved with the item under these field names.</summary>
public sealed class ExtraStatElement
{
    public StatType StatType;

    /// <summary>The value at the item's current upgrade level.</summary>
    public float ActualValue;

    public float BaseValue;
    public bool IsPercent;
}
