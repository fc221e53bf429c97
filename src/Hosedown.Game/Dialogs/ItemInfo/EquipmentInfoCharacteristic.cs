using Hosedown.Game.Progression.Stats;

namespace Hosedown.Game.Dialogs.ItemInfo;

/// <summary>One line of an item's dialog, as it is shown.</summary>
public sealed record EquipmentInfoCharacteristic(CharacteristicType Type, string CharacteristicValue)
{
    /// <summary>The number that an upgrade counts up from.</summary>
    public float CharacteristicValueRaw { get; init; }

    /// <summary>What the next upgrade adds.</summary>
    public float CharacteristicUpgradeValueRaw { get; init; }

    /// <summary>That gain as it is shown; empty where there is none.</summary>
    public string CharacteristicUpgradeValue { get; init; } = "";

    /// <summary>What follows the number while it counts up.</summary>
    public string CloseString { get; init; } = "";
}
