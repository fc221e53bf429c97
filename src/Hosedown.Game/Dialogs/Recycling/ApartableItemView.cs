/*
 * Turns taps on one card into selection events. Show fills the card and locks it if its item is
 * locked. After that each tap switches Status between NONE and SELECTED, fades the mark to match
 * and raises the event, while LOCKED has no way out by tapping.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.UI.Cards;

namespace Hosedown.Game.Dialogs.Recycling;

/// <summary>Whether a card of the recycling list is chosen, or cannot be.</summary>
public enum ApartableItemStatus
{
    NONE = 0,
    SELECTED = 1,
    LOCKED = 2,
}

/// <summary>A card of the recycling list; each tap chooses it or lets it go.</summary>
public sealed class ApartableItemView : Component
{
    private const float AppearSeconds = 0.1f;
    private const float MarkSeconds = 0.15f;

    /// <summary>
    /// Raised after Status has changed, with the card itself as argument, so one handler can serve
    /// the whole list.
    /// </summary>
    public event Action<ApartableItemView>? Selected;
    public event Action<ApartableItemView>? Deselected;

    public required CommonEquipmentItemView Card { get; init; }
    public required Button InteractButton { get; init; }

    /// <summary>What lies over a chosen or locked card, with <see cref="InteractedIcon"/> in it.</summary>
    public required UiGroup Mark { get; init; }

    public required Image InteractedIcon { get; init; }
    public required Sprite SelectedSprite { get; init; }
    public required Sprite LockedSprite { get; init; }

    /// <summary>
    /// Needs the card to hold a model, so read it only after Show.
    /// </summary>
    public EquipmentModel Model => Card.Model!;
    public ApartableItemStatus Status { get; private set; }

    public void Show(EquipmentModel item)
    {
        Card.SetupView(item);
        // Must come before LockItem, which sets the mark to full at once without a fade.
        Mark.Alpha = 0f;
        if (item.IsLocked)
        {
            LockItem();
        }

        Owner.LocalScale = Vector2.Zero;
        Owner.ScaleTo(1f, AppearSeconds);
    }

    protected override void OnCreated() => InteractButton.Clicked += OnTapped;

    private void OnTapped()
    {
        // A locked card matches neither branch, so its tap makes only the click sound.
        if (Status == ApartableItemStatus.NONE)
        {
            SelectItem();
        }
        else if (Status == ApartableItemStatus.SELECTED)
        {
            DeselectItem();
        }

        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);
    }

    private void LockItem()
    {
        Status = ApartableItemStatus.LOCKED;
        InteractedIcon.Sprite = LockedSprite;
        Mark.Alpha = 1f;
    }

    private void SelectItem()
    {
        Status = ApartableItemStatus.SELECTED;
        InteractedIcon.Sprite = SelectedSprite;
        FadeMark(1f);
        Selected?.Invoke(this);
    }

    private void DeselectItem()
    {
        Status = ApartableItemStatus.NONE;
        FadeMark(0f);
        Deselected?.Invoke(this);
    }

    private void FadeMark(float alpha)
    {
        // A second tap within the 0.15 seconds of the fade would otherwise leave two fades pulling
        // the alpha in opposite directions.
        Mark.KillTweens();
        Mark.FadeTo(alpha, MarkSeconds);
    }
}
