using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Purchases;

namespace Hosedown.Game.Services.Offers;

/// <summary>The kinds of timed offer. The numbers are saved.</summary>
public enum SpecialPurposeType
{
    NONE = 0,
    START_SET = 1,
    CUSTOM_1 = 2,
}

public sealed record SpecialPurposeEquipmentData(EquipmentType EquipmentType, int Level, RarityType RarityType);

/// <summary>One of the goods in an offer: an amount of a resource, or one item.</summary>
public sealed record SpecialPurposeProduct(
    ResourceType SpecialResourceType, long Amount = 1, SpecialPurposeEquipmentData? EquipmentData = null)
{
    public bool IsResource => SpecialResourceType is >= ResourceType.MONEY and <= ResourceType.DRAWING_BOOTS;

    /// <summary>A new copy of the item, if this is one.</summary>
    public EquipmentModel? BuildItem(EquipmentModelBuilder builder) =>
        SpecialResourceType is >= ResourceType.COMMON_WEAPON and <= ResourceType.LEGENDARY_WEAPON && EquipmentData is { } item
            ? builder.BuildModel(item.EquipmentType, item.Level, item.RarityType)
            : null;
}

/// <summary>A set of goods that the store sells for a limited time.</summary>
public sealed record SpecialPurposeSetup
{
    public required string PurposeID { get; init; }
    public required SpecialPurposeType PurposeType { get; init; }

    /// <summary>In minutes.</summary>
    public required long Duration { get; init; }

    /// <summary>In ticks after the offer's end.</summary>
    public long Cooldown { get; init; }

    /// <summary>How many times its price the set is said to be worth.</summary>
    public required long BonusMultiplier { get; init; }

    public required IReadOnlyList<SpecialPurposeProduct> Products { get; init; }
    public required InAppPurchaseType IAppPurchaseType { get; init; }
}
