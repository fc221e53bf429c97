using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Progression.Resources;

namespace Hosedown.Game.Progression.Equipment;

/// <summary>One weapon or outfit piece that the player owns; saved under these field names by whatever holds it.</summary>
public sealed class EquipmentModel
{
    /// <summary>A locked item cannot be recycled.</summary>
    public bool IsLocked;

    public bool FullUpgraded;

    /// <summary>The money that recycling pays back.</summary>
    public long InvestmentMoney;

    /// <summary>The drawings that recycling pays back.</summary>
    public long InvestmentDrawings;

    public string ID = "";
    public EquipmentType Type;
    public RarityType RarityType;

    /// <summary>The drawing that upgrades this item.</summary>
    public ResourceType ResourceType;

    public ItemType ItemType;

    /// <summary>The level the item was found at.</summary>
    public int EquipmentLevel;

    /// <summary>How many upgrades it has had.</summary>
    public int UpgradeLevel;

    public long EquipmentPower;
    public long BaseEquipmentPower;

    /// <summary>Null for a weapon.</summary>
    public List<ExtraStatElement>? AdditionalStats;

    public List<EquipmentSkillModel> AdditionalSkills = [];
}
