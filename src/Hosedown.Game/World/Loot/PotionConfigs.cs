namespace Hosedown.Game.World.Loot;

public enum PotionType
{
    NONE = 0,
    RED_HEALING_POTION = 1,
}

/// <summary>One kind of potion: how it looks and how much health it gives.</summary>
public sealed record PotionConfig(PotionType PotionType, IReadOnlyList<Sprite> PotionAnimatedSprites, long HealAmount);

/// <summary>Every kind of potion.</summary>
public sealed record PotionConfigs(IReadOnlyList<PotionConfig> Potions)
{
    public PotionConfig GetConfig(PotionType type) =>
        Potions.FirstOrDefault(
            potion => potion.PotionType == type) ?? throw new ArgumentException("Config not present in container");
}
