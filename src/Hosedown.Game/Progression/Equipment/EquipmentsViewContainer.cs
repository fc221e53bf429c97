namespace Hosedown.Game.Progression.Equipment;

/// <summary>An item's pictures at one rarity: on a card, and in the level.</summary>
public sealed record WeaponViewPair(RarityType RarityType, Sprite Icon, Sprite GameView);

/// <summary>The pictures of one equipment type.</summary>
public sealed record WeaponViewContainerItem(EquipmentType Type, IReadOnlyList<WeaponViewPair> ViewPairs)
{
    /// <summary>How far its icon is turned on a card.</summary>
    public float IconAngle { get; init; }

    public WeaponViewPair? PairOf(RarityType rarity) => ViewPairs.FirstOrDefault(pair => pair.RarityType == rarity);
}

/// <summary>The pictures of every item. A rarity that has none gives null.</summary>
public sealed class EquipmentsViewContainer
{
    public required IReadOnlyList<WeaponViewContainerItem> Weapons { get; init; }
    public required IReadOnlyList<WeaponViewContainerItem> Outfit { get; init; }

    public Sprite? GetUISprite(EquipmentType type, RarityType rarity) => Get(type).PairOf(rarity)?.Icon;

    public Sprite? GetInGameSprite(EquipmentType type, RarityType rarity) => Get(type).PairOf(rarity)?.GameView;

    /// <summary>Puts an item's icon on an image, at its slant.</summary>
    public void ShowIcon(Image image, EquipmentModel item)
    {
        image.Sprite = GetUISprite(item.Type, item.RarityType);
        image.Owner.LocalAngle = Get(item.Type).IconAngle;
    }

    private WeaponViewContainerItem Get(EquipmentType type) =>
        (type.GetItemType().IsOutfit() ? Outfit : Weapons).FirstOrDefault(item => item.Type == type)
        ?? throw new ArgumentException("Item not present in container");
}
