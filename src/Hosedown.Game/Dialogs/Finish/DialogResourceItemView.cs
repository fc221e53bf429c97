/*
 * Draws one kind of resource in a mission's loot as a card with frame, icon and counter. Setup
 * fills it and pops it in; UpdateAmount can change the number later without replaying the
 * animation.
 */
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Visuals;

namespace Hosedown.Game.Dialogs.Finish;

/// <summary>The card of one kind of resource in a mission's loot.</summary>
public sealed class DialogResourceItemView : UiElement
{
    private const float AppearSeconds = 0.5f;

    private ResourcesConfig _resources = null!;

    public required Image Frame { get; init; }
    public required Func<ResourceType, Sprite> FrameOf { get; init; }
    public required Image View { get; init; }
    public required Label Counter { get; init; }

    public ResourceType ResourceType { get; private set; }
    public int Amount { get; private set; }

    public void InjectDependencies(ResourcesConfig resources) => _resources = resources;

    /// <summary>Fills the card and pops it in; done when it has appeared.</summary>
    public async Task Setup(ResourceType type, int count)
    {
        ResourceType = type;
        Frame.Sprite = FrameOf(type);
        View.Sprite = _resources.GetGraphicsData(type).SquareSprite;
        UpdateAmount(count);
        this.BubbleShowAnimation(0f, 1f, AppearSeconds);
        // Matches the length of the animation, which is not awaited itself.
        await Delay(AppearSeconds);
    }

    /// <summary>
    /// Replaces the amount rather than adding to it, so a caller that merges loot passes the new
    /// total, for instance Amount plus the gain.
    /// </summary>
    public void UpdateAmount(int amount)
    {
        Amount = amount;
        Counter.SetNumber(amount);
    }
}
