/*
 * Runs the recycling panel from opening to payout. ShowMenu resets everything, slides both parts
 * in and then lets Fill deal a card for each item. The cards report taps by events, which keep
 * _selected up to date and have ApartWindow recount the preview. Apart has ApartWindow pay that
 * preview, then removes the chosen items and cards. HideMenu slides out and clears without paying.
 */
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Dialogs.Recycling;

/// <summary>The recycling panel: lists the inventory, and turns the chosen items back into resources.</summary>
public sealed class ApartMenu : Component
{
    private const float WindowShownY = 280f;
    private const float WindowHiddenY = 1220f;
    private const float ListShownY = -315f;
    private const float ListHiddenY = -1230f;
    private const float SlideInSeconds = 0.15f;
    private const float SlideOutSeconds = 0.5f;
    private const float ListFadeSeconds = 0.25f;
    /// <summary>
    /// The first twelve cards thus take at least 12 x 0.05 = 0.6 seconds.
    /// </summary>
    private const float SecondsPerCard = 0.05f;

    /// <summary>Only these are dealt one by one; the rest follow a few a frame, or a long list would take ages.</summary>
    private const int CardsInView = 12;

    /// <summary>
    /// Past the first twelve, Fill waits a frame after each index divisible by this: 16, 24, 32 and
    /// so on.
    /// </summary>
    private const int CardsPerFrame = 8;

    private readonly List<ApartableItemView> _cards = [];
    /// <summary>
    /// The chosen part of _cards, in the order of the taps; a card that is removed must leave both
    /// lists.
    /// </summary>
    private readonly List<ApartableItemView> _selected = [];
    private InventoryService _inventory = null!;

    public required ApartWindow ApartWindow { get; init; }
    public required SceneObject ApartInventoryObject { get; init; }
    public required UiGroup ContentGroup { get; init; }
    public required Template<ApartableItemView> ApartableItemView { get; init; }
    public required Button ApartButton { get; init; }

    /// <summary>Whether the panel is open with all of its cards.</summary>
    public bool Prepared { get; private set; }

    public void InjectDependencies(InventoryService inventory)
    {
        _inventory = inventory;
        ApartButton.Clicked += Apart;
    }

    public void ShowMenu()
    {
        // A fade begun by HideMenu may still be running and would pull the alpha back to 0.
        ContentGroup.KillTweens();
        ContentGroup.Alpha = 1f;
        ClearCards();
        ApartButton.Interactable = true;
        Slide(ApartWindow.Owner, WindowShownY, SlideInSeconds);
        // Cards are dealt only once the list has arrived.
        Slide(ApartInventoryObject, ListShownY, SlideInSeconds).Then(() => Fill().Forget());
    }

    /// <summary>Choices that were not recycled are dropped.</summary>
    public void HideMenu(Action? onComplete = null)
    {
        // Cleared at once and not when the slide ends, so a panel on its way out no longer counts
        // as open.
        Prepared = false;
        ApartButton.Interactable = false;
        // The fade takes half as long as the slide, so the cards are cleared while the panel is
        // still moving.
        ContentGroup.FadeTo(0f, ListFadeSeconds).Then(ClearCards);
        Slide(ApartWindow.Owner, WindowHiddenY, SlideOutSeconds).Then(() => ApartWindow.Owner.SetActive(false));
        Slide(ApartInventoryObject, ListHiddenY, SlideOutSeconds).Then(() =>
        {
            // The callback runs before the list is switched off.
            onComplete?.Invoke();
            ApartInventoryObject.SetActive(false);
        });
    }

    protected override void OnCreated()
    {
        ApartWindow.Owner.LocalPosition = new(0f, WindowHiddenY);
        ApartInventoryObject.LocalPosition = new(0f, ListHiddenY);
    }

    private static Tween Slide(SceneObject panel, float y, float seconds)
    {
        // Stops a slide in the other direction, or both would move the panel. It is then switched
        // on, since HideMenu leaves it off.
        panel.KillTweens();
        panel.SetActive(true);
        return panel.MoveLocalTo(new(0f, y), seconds);
    }

    private async Task Fill()
    {
        // ToList takes a snapshot, because the loop waits between cards and the inventory may
        // change meanwhile.
        foreach (var (index, item) in _inventory.GetModels().ToList().Index())
        {
            var card = App.Instantiate(ApartableItemView, ContentGroup.Owner);
            card.Selected += OnItemSelected;
            card.Deselected += OnItemDeselected;
            card.Show(item);
            _cards.Add(card);
            if (index < CardsInView)
            {
                await Delay(SecondsPerCard);
            }
            else if (index % CardsPerFrame == 0)
            {
                await WaitFor(Wait.Frame);
            }
        }

        Prepared = true;
    }

    private void OnItemSelected(ApartableItemView card)
    {
        _selected.Add(card);
        UpdatePreview();
    }

    private void OnItemDeselected(ApartableItemView card)
    {
        _selected.Remove(card);
        UpdatePreview();
    }

    private void UpdatePreview() => ApartWindow.UpdateWindow(_selected.Select(card => card.Model));

    private void Apart()
    {
        // Pays the totals of the last preview, so it must come before the selection is emptied.
        // With nothing chosen, only the click is heard.
        ApartWindow.ApplyApart();
        foreach (var card in _selected)
        {
            _inventory.RemoveModel(card.Model);
            // Otherwise ClearCards would destroy this card a second time.
            _cards.Remove(card);
            card.Owner.SetActive(false);
            card.Owner.Destroy();
        }

        _selected.Clear();
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);
    }

    private void ClearCards()
    {
        _cards.ForEach(card => card.Owner.Destroy());
        _cards.Clear();
        _selected.Clear();
        ApartWindow.ClearWindow();
        // Undoes the scrolling, so the next list starts from the same place.
        ContentGroup.Rect.AnchoredPosition = Vector2.Zero;
    }
}
