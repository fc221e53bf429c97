namespace Hosedown.Game.World.Loot;

/// <summary>Looks potions up and throws them into the level.</summary>
public sealed class PotionBuilder(PotionConfigs configs, Application app)
{
    public PotionConfig GetPotion(PotionType type) => configs.GetConfig(type);

    /// <summary>Makes one attempt on a table's potions, and throws out what it yields.</summary>
    public void TryDropPotion(DropList table, Vector2 position)
    {
        if (table.TryDropPotion() is { } drawn)
        {
            var potion = app.Instantiate(table.GetPotionView()!, worldPosition: position);
            potion.SetupPotion(GetPotion(drawn.PotionType));
            potion.PreparePotion();
        }
    }
}
