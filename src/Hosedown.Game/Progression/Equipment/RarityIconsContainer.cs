namespace Hosedown.Game.Progression.Equipment;

/// <summary>The frames of one rarity: with a strip for a caption, and without.</summary>
public sealed record RarityIconElement(RarityType RarityType, Sprite Sprite, Sprite EmptySprite);

/// <summary>The card frame of every rarity.</summary>
public sealed class RarityIconsContainer
{
    public required IReadOnlyList<RarityIconElement> Elements { get; init; }

    public Sprite GetSprite(RarityType rarity) => Get(rarity).Sprite;

    public Sprite GetEmptySprite(RarityType rarity) => Get(rarity).EmptySprite;

    private RarityIconElement Get(RarityType rarity) =>
        Elements.FirstOrDefault(element => element.RarityType == rarity)
        ?? throw new ArgumentException($"Can not find in container element with type:{rarity}");
}
