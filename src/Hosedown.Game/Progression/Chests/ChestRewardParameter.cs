using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;

namespace Hosedown.Game.Progression.Chests;

/// <summary>One reward rolled from a chest and not yet credited.</summary>
public sealed class ChestRewardParameter
{
    private const int BoostFactor = 2;

    public required ResourceType RawResourceType { get; init; }
    public required ChestRewardType RewardType { get; init; }

    /// <summary>The name to show, already translated.</summary>
    public required string ReawrdName { get; init; }

    public required long Count { get; set; }
    public RarityType RarityType { get; init; } = RarityType.COMMON;

    /// <summary>The weapon; null for a resource.</summary>
    public EquipmentModel? Model { get; init; }

    /// <summary>Doubles an amount, or raises a weapon's level by one.</summary>
    public void Boost()
    {
        if (RewardType.IsResource())
        {
            Count *= BoostFactor;
        }
        else if (Model is not null)
        {
            Model.EquipmentLevel++;
        }
    }
}
