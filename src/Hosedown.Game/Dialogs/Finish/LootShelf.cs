/*
 * Turns loot into cards on a scrolling row, skipping the pieces of the other kind, so the same
 * list can be given to a resource shelf and an item shelf. Both methods await each new card's
 * Setup before going on, which makes the cards come one by one.
 */
using Hosedown.Game.Progression.Resources;

namespace Hosedown.Game.Dialogs.Finish;

/// <summary>A row that loot cards pop into one after another: one for each item, and one for each kind of resource.</summary>
public sealed class LootShelf : Component
{
    /// <summary>
    /// Outlives a single call, so loot added later joins the cards already there: 30 of a resource
    /// followed by 20 more gives one card with 50.
    /// </summary>
    private readonly Dictionary<ResourceType, DialogResourceItemView> _resources = [];

    public required ScrollView Scroll { get; init; }
    public required Template<DialogResourceItemView> ResourceCard { get; init; }
    public required Template<DialogEquipmentItemView> ItemCard { get; init; }
    public required SceneObject EmptyNote { get; init; }

    public void ShowEmptyNote(bool isShown) => EmptyNote.SetActive(isShown);

    public async Task AddResources(IEnumerable<ResourceItemViewData> loot)
    {
        foreach (var piece in loot.Where(piece => piece.DropType == LootItemType.Resources))
        {
            if (_resources.TryGetValue(piece.Resources, out var card))
            {
                // A card that is already there only changes its number, so there is nothing to
                // wait for.
                card.UpdateAmount(card.Amount + piece.ResourceAmount);
            }
            else
            {
                card = _resources[piece.Resources] = AddCard(ResourceCard);
                await card.Setup(piece.Resources, piece.ResourceAmount);
            }
        }
    }

    public async Task AddItems(IEnumerable<ResourceItemViewData> loot)
    {
        foreach (var piece in loot.Where(piece => piece.DropType == LootItemType.Equipment))
        {
            await AddCard(ItemCard).Setup(piece.EquipmentModel!);
        }
    }

    private T AddCard<T>(Template<T> template)
        where T : Component
    {
        ShowEmptyNote(false);
        // Moves the row by one width of the view for each new card.
        Scroll.GlideBy(-Vector2.UnitX * Scroll.Rect.Width);
        return App.Instantiate(template, Scroll.Content.Owner);
    }
}
