/*
 * Fills one row of the chest dialog's contents list with an icon, a name and the range of amounts
 * at the chest's level.
 */
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Resources;

namespace Hosedown.Game.Dialogs.Chests;

/// <summary>One thing that a chest may hold, with the least and the most of it.</summary>
public sealed class RewardedChestInfoDialogPotentialResource : Component
{
    private ResourcesConfig _resources = null!;

    public required Image ResourceIcon { get; init; }
    public required Label ResourceName { get; init; }
    public required Label ResourceCount { get; init; }

    public void InjectDependencies(ResourcesConfig resources) => _resources = resources;

    public void Setup(RewardedChestPotentialResource resource, int chestLevel)
    {
        // A look of the resource's own wins; the general setup for its type is only the fallback.
        var setup = resource.Look ?? _resources.GetSetup(resource.ResourceType);
        ResourceIcon.Sprite = setup.GraphicsData.SquareSprite;
        ResourceName.Term = setup.ResourceNameKey;
        var (least, most) = (resource.GetMinCount(chestLevel), resource.GetMaxCount(chestLevel));
        // Equal bounds collapse into one number: 5 and 5 give "5", while 3 and 5 give "3-5".
        ResourceCount.Text = least == most ? $"{most}" : $"{least}-{most}";
    }
}
