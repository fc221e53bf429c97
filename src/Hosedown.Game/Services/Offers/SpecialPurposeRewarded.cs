/*
 * Credits an offer's goods one by one: resources go to the wallet, and items are built fresh and
 * put in the inventory.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Resources;

namespace Hosedown.Game.Services.Offers;

/// <summary>Hands out the goods of an offer.</summary>
public sealed class SpecialPurposeRewarded(IResourceService wallet, InventoryService inventory, EquipmentModelBuilder builder)
{
    public void ApplyProducts(SpecialPurposeSetup setup)
    {
        foreach (var product in setup.Products)
        {
            if (product.IsResource)
            {
                wallet.AppendResourceAmount(product.SpecialResourceType, product.Amount);
            }
            else if (product.BuildItem(builder) is { } item)
            {
                inventory.AddModel(item);
            }
        }
    }
}
