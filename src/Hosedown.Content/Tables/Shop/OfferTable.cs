/*
 * Defines the start set offer: its contents, its running time and the purchase that pays for it.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Offers;
using Hosedown.Game.Services.Purchases;

namespace Hosedown.Content.Tables.Shop;

/// <summary>The timed offers.</summary>
public static class OfferTable
{
    public static SpecialPurposesConfig Build() => new()
    {
        Setups =
        [
            new()
            {
                // The price is not set here: START_SET_PACK ties the offer to the entry of that
                // type in ProductTable.Catalogue. Duration is in minutes, so two days are 2880.
                // The weapon's resource type and its equipment data both name the rarity and have
                // to be changed together.
                PurposeID = "start_set",
                PurposeType = SpecialPurposeType.START_SET,
                IAppPurchaseType = InAppPurchaseType.START_SET_PACK,
                Duration = 2 * TimeSpan.MinutesPerDay,
                BonusMultiplier = 5,
                Products =
                [
                    new(
                        ResourceType.RARE_WEAPON,
                        EquipmentData: new(EquipmentType.PROTOTYPE_SHOOTGUN, Level: 7, RarityType.RARE)),
                    new(ResourceType.DRAWING_SHOTGUN, 40),
                    new(ResourceType.CRYSTALS, 300),
                    new(ResourceType.MONEY, 5_000),
                ],
            },
        ],
    };
}
