namespace Hosedown.Game.Progression.Equipment;

/// <summary>An item's pictures at one rarity: on a card, and in the level.</summary>
public sealed record WeaponViewPair(RarityType RarityType, Sprite Icon, Sprite GameView);

/// <summary>The pictures of one equipment type.</summary>
public sealed record WeaponViewContainerItem(EquipmentType Type, IReadOnlyList<WeaponViewPair> ViewPairs);

/// <summary>The pictures of every item. A rarity that has none gives null.</summary>
public sealed class EquipmentsViewContainer
{
    public required IReadOnlyList<WeaponViewContainerItem> Weapons { get; init; }
    public required IReadOnlyList<WeaponViewContainerItem> Outfit { get; init; }

    public Sprite? GetUISprite(EquipmentType type, RarityType rarity) =>
        FindPair(type.GetItemType().IsOutfit() ? Outfit : Weapons, type, rarity)?.Icon;

    public Sprite? GetInGameSprite(EquipmentType type, RarityType rarity) => FindPair(Weapons, type, rarity)?.GameView;

    private static WeaponViewPair? FindPair(IReadOnlyList<WeaponViewContainerItem> items, EquipmentType type, RarityType rarity)
    {
        var item = items.FirstOrDefault(item => item.Type == type) ?? throw new ArgumentException("Item not present in container");
        return item.ViewPairs.FirstOrDefault(pair => pair.RarityType == rarity);
    }
}
