using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.Progression.Resources;

/// <summary>Whether a piece of loot is an amount of a resource or an item.</summary>
public enum LootItemType
{
    Resources = 0,
    Equipment = 1,
}

/// <summary>One piece of loot, as drop tables, pickups, the level's ledger and the dialogs hand it around.</summary>
public sealed class ResourceItemViewData
{
    public LootItemType DropType { get; set; }
    public ResourceType Resources { get; set; }

    /// <summary>The item; null for a resource.</summary>
    public EquipmentModel? EquipmentModel { get; set; }

    public Sprite[] AnimatedSprites { get; set; } = [];
    public int ResourceAmount { get; set; }

    /// <summary>How many pickups one drop of this loot scatters.</summary>
    public int ItemViewCount { get; set; } = 1;

    /// <summary>The scale that a pickup grows to.</summary>
    public float IconSize { get; set; }

    /// <summary>Seconds per frame of <see cref="AnimatedSprites"/>.</summary>
    public float SwapSpriteAnimateTime { get; set; } = 0.1f;
}
