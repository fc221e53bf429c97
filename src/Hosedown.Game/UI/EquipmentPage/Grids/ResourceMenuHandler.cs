using Hosedown.Game.Progression.Resources;
using Hosedown.Game.UI.Cards;

namespace Hosedown.Game.UI.EquipmentPage.Grids;

/// <summary>The grid of what the wallet holds.</summary>
public sealed class ResourceMenuHandler : Component
{
    /// <summary>A card each for money, tokens and the nine drawings.</summary>
    public required IReadOnlyList<ChestRewardedResourceView> ResourceViews { get; init; }

    public void FillResourceGrid(IReadOnlyList<ResourceAmountData> resources)
    {
        foreach (var (index, card) in ResourceViews.Index())
        {
            if (index < resources.Count)
            {
                card.SetupResourceView(resources[index].ResourceType, resources[index].Amount);
            }
            else
            {
                card.DisableAll();
            }
        }
    }
}
