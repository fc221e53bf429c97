/*
 * Gives the popups their shared life: Open fills the card and animates in, OnLateFrame keeps the
 * popup on the tapped card, and Disable animates out. _followed is the state they share, set by
 * Open and null while closed. Subclasses supply Destination and react in OnClosing. Item comes
 * from Card and outlasts the closing, so handlers may read it after Disable. The injection here
 * has to run before a subclass uses Signals.
 */
using Hosedown.Game.Dialogs.ItemInfo;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Progression.Upgrades;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.UI.Cards;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.EquipmentPage.Popups;

/// <summary>A popup that sits on a tapped card and follows it, with a button that leads to the item's dialog.</summary>
public abstract class ItemPopup : Component
{
    private const float FadeSeconds = 0.15f;
    private const float SwellScale = 1.1f;
    private const float SwellSeconds = 0.1f;
    private const float SettleSeconds = 0.05f;

    private EquipmentUpgradeService _upgrades = null!;
    private GameExtensionService _extensions = null!;
    private IDialogService _dialogs = null!;
    private SceneObject? _followed;

    public required UiGroup CanvasGroup { get; init; }
    public required CommonEquipmentItemView Card { get; init; }
    public required Button InfoButton { get; init; }
    public required Label InfoButtonText { get; init; }
    public required Sprite GreenButtonSprite { get; init; }
    public required Sprite BlueButtonSprite { get; init; }

    /// <summary>The part of the screen that the popup's body is kept inside, so that no button hides under a bar.</summary>
    public required UiRect Stage { get; init; }

    public required UiRect Body { get; init; }

    protected ISignalBusService Signals { get; private set; } = null!;
    protected EquipmentModel Item => Card.Model!;
    protected abstract ModelDestinationType Destination { get; }

    public void InjectDependencies(
        EquipmentUpgradeService upgrades, GameExtensionService extensions, IDialogService dialogs, ISignalBusService signals)
    {
        _upgrades = upgrades;
        _extensions = extensions;
        _dialogs = dialogs;
        Signals = signals;
        InfoButton.Clicked += OnInfoClicked;

        // The popup stays open under the dialog in which its item is upgraded.
        signals.Subscribe<ResourceChangeSignal>(this, _ => SetupUpgradeButtonState());
    }

    /// <summary>Closes the popup. Its buttons stop answering at once.</summary>
    public void Disable()
    {
        // Discard signals also reach a closed popup; leaving here keeps OnClosing from running
        // again.
        if (_followed is null)
        {
            return;
        }

        // Cleared before OnClosing, so a Disable set off by a handler in there returns at once.
        _followed = null;
        OnClosing();
        Animate(isOpen: false).Then(() => Owner.SetActive(false));
    }

    protected void Open(SceneObject card, EquipmentModel item)
    {
        // Closes the earlier use first, so that its OnClosing runs before the new card is taken.
        // Animate below then kills the closing tween.
        Disable();
        _followed = card;
        Card.SetupView(item);
        SetupUpgradeButtonState();
        InfoButton.Owner.SetActive(_extensions.IsAvailable(GameExtensionType.EQUIPMENT_INFORMATION));
        Owner.SetActive(true);
        Position = card.Position;
        Animate(isOpen: true).Then(() => Owner.ScaleTo(1f, SettleSeconds));
    }

    protected abstract void OnClosing();

    protected override void OnLateFrame()
    {
        if (_followed is not { IsAlive: true } card)
        {
            return;
        }

        // Once its card has scrolled away the popup goes with it.
        Position = card.Position;
        var (stage, body) = (Stage.Bounds, Body.Bounds);
        // The margin of half a card keeps the popup on the stage while the card's centre is only
        // just outside.
        if (stage.Inflated(Card.BackgroundCard.Rect.Height / 2f).Contains(card.Position))
        {
            // Body is measured after the move to the card, and each term is the overhang on one
            // side. On a stage from 0 to 1000, a body from 950 to 1050 shifts by -50 and one from
            // -30 to 70 by +30.
            Position += Vector2.Max(Vector2.Zero, stage.Min - body.Min) + Vector2.Min(Vector2.Zero, stage.Max - body.Max);
        }
    }

    /// <summary>
    /// Returns the scale tween for the caller to chain on. Opening swells to 1.1 in 0.1 seconds and
    /// Open settles it to 1 in 0.05, which together match the fade's 0.15.
    /// </summary>
    private Tween Animate(bool isOpen)
    {
        Owner.KillTweens();
        CanvasGroup.KillTweens();
        CanvasGroup.Interactable = isOpen;
        CanvasGroup.FadeTo(isOpen ? 1f : 0f, FadeSeconds);
        return Owner.ScaleTo(SwellScale, SwellSeconds);
    }

    private void SetupUpgradeButtonState()
    {
        // A resource signal can come before the first Open, when Card.Model may be null; the
        // button then takes the info look.
        var canUpgrade = Card.Model is { } item && _upgrades.CanUpgrade(item);
        InfoButton.Image!.Sprite = canUpgrade ? GreenButtonSprite : BlueButtonSprite;
        InfoButtonText.Term = canUpgrade ? "COMMON_UPGRADE_TEXT" : "COMMON_INFO_TEXT";
    }

    private void OnInfoClicked()
    {
        var dialog = Item.ItemType.IsOutfit() ? typeof(OutfitInfoDialog) : typeof(WeaponInfoDialog);
        // Destination tells the dialog whether the item was opened from the inventory or from the
        // equipment.
        _dialogs.CallDialog(dialog, new EquipmentInfoDialogArgs(Item, Destination));
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);
    }
}
