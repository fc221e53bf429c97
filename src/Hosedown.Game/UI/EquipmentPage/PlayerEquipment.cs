/*
 * Moves the page between three states: the slots with both grids, the upgrade panel and the
 * recycling panel. Opening a panel goes through HidePlayerEquipmentMenu, which closes popups,
 * stops scrolling and fades the slots out; closing one goes through ShowPlayerEquipmentMenu, which
 * gives input back when its fade has ended. EquipmentView.BlocksPointer doubles as the state flag
 * that ShowApartMenu checks. The two events of PlayerWeapon work on a smaller scale and only hide
 * or show the grids.
 */
using Hosedown.Game.Dialogs.Recycling;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.UI.EquipmentPage.Slots;
using Hosedown.Game.UI.Menu;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.EquipmentPage;

/// <summary>The equipment page: switches between the slots with the inventory, the character's upgrade and recycling.</summary>
public sealed class PlayerEquipment : Component
{
    private const float Quick = 0.15f;
    private const float Slow = 0.25f;
    private const float ScrollToSlotsSeconds = 0.5f;

    private ISignalBusService _signals = null!;

    public required ScrollView ScrollRect { get; init; }

    /// <summary>Everything that a panel replaces: the slots and both grids.</summary>
    public required UiGroup EquipmentView { get; init; }

    /// <summary>The grids, which make way while a weapon waits for its slot.</summary>
    public required UiGroup InventoryCanvasGroup { get; init; }

    /// <summary>The character on his podium, who steps up by <see cref="BackgroundLift"/> for his upgrade.</summary>
    public required UiRect InventoryBackground { get; init; }

    public required Vector2 BackgroundLift { get; init; }
    public required PlayerWeapon PlayerWeapon { get; init; }
    public required UiGroup UpgradeCharacterGroup { get; init; }
    public required CharacterUpgradeMenu CharacterUpgradeMenu { get; init; }
    public required ApartMenu ApartMenu { get; init; }
    public required Button UpgradeCharacterMenuButton { get; init; }
    public required Button InventoryMenuButton { get; init; }
    public required Button CallApartMenuButton { get; init; }
    public required Button HideApartMenuButton { get; init; }

    /// <summary>False from the moment a panel is asked for until the slots are back.</summary>
    private bool ShowsEquipment => EquipmentView.BlocksPointer;

    public void InjectDependencies(ISignalBusService signals)
    {
        _signals = signals;
        signals.Subscribe<CallApartMenuSignal>(this, OpenApartMenuManually);
        UpgradeCharacterMenuButton.Clicked += () => ShowUpgradeCharacterMenu().Forget();
        InventoryMenuButton.Clicked += () => HideUpgradeCharacterMenu().Forget();
        CallApartMenuButton.Clicked += () => ShowApartMenu().Forget();
        HideApartMenuButton.Clicked += HideApartMenu;
        PlayerWeapon.DemandShowInventory += ShowInventory;
        PlayerWeapon.DemandHideInventory += HideInventory;
    }

    private void ShowInventory() => SetInventoryShown(true);

    private void HideInventory()
    {
        SetInventoryShown(false);
        ScrollToTop(ScrollToSlotsSeconds);
    }

    /// <summary>
    /// Scrolling and taps switch at once while the fade takes 0.25 seconds. Killing the old tween
    /// lets an opposite request take over halfway.
    /// </summary>
    private void SetInventoryShown(bool shown)
    {
        ScrollRect.Vertical = shown;
        InventoryCanvasGroup.BlocksPointer = shown;
        InventoryCanvasGroup.KillTweens();
        InventoryCanvasGroup.FadeTo(shown ? 1f : 0f, Slow);
    }

    private async Task ShowUpgradeCharacterMenu()
    {
        // Not awaited: it holds back for the 0.15 seconds in which the slots fade, then runs
        // beside the panel's own fade.
        _ = InventoryBackground.MoveAnchoredTo(BackgroundLift, Quick).After(Quick);
        await HidePlayerEquipmentMenu();
        // Filled before it is switched on, so that no stale level or price is seen.
        CharacterUpgradeMenu.Setup();
        UpgradeCharacterGroup.Owner.SetActive(true);
        await UpgradeCharacterGroup.FadeTo(1f, Quick);
        UpgradeCharacterGroup.BlocksPointer = true;
    }

    /// <summary>
    /// Taps on the panel go first, and it is switched off only after its fade. The slots come back
    /// after that, so they answer again about 0.5 seconds after the tap, 0.25 for each fade.
    /// </summary>
    private async Task HideUpgradeCharacterMenu()
    {
        UpgradeCharacterGroup.BlocksPointer = false;
        _ = InventoryBackground.MoveAnchoredTo(Vector2.Zero, Slow);
        AnnouncePanelClosed();
        await UpgradeCharacterGroup.FadeTo(0f, Slow);
        UpgradeCharacterGroup.Owner.SetActive(false);
        ShowPlayerEquipmentMenu();
    }

    private void OpenApartMenuManually(CallApartMenuSignal signal) => ShowApartMenu().Forget();

    private async Task ShowApartMenu()
    {
        // The button and CallApartMenuSignal both end here, so a request during a fade or over an
        // open panel is dropped.
        if (ShowsEquipment)
        {
            await HidePlayerEquipmentMenu();
            ApartMenu.ShowMenu();
        }
    }

    private void HideApartMenu()
    {
        // Closing is ignored until the panel reports itself prepared, so the slots do not start to
        // fade in before that.
        if (ApartMenu.Prepared)
        {
            ShowPlayerEquipmentMenu();
            ApartMenu.HideMenu();
            AnnouncePanelClosed();
        }
    }

    /// <summary>
    /// The flags change before the tween is returned, so ShowsEquipment is already false while
    /// callers still await the fade.
    /// </summary>
    private Tween HidePlayerEquipmentMenu()
    {
        // First, since ending the replacing state turns scrolling back on.
        _signals.Fire(new DiscardSignal(DiscardType.OUTSIDE_CLICK));
        _signals.Fire(new DisableButtonsPresenterSignal());
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);
        ScrollRect.Vertical = false;
        ScrollToTop(Quick);
        EquipmentView.BlocksPointer = false;
        return EquipmentView.FadeTo(0f, Quick);
    }

    private void ShowPlayerEquipmentMenu() =>
        EquipmentView.FadeTo(1f, Slow).Then(() => ScrollRect.Vertical = EquipmentView.BlocksPointer = true);

    private void AnnouncePanelClosed()
    {
        _signals.Fire(new EnableButtonsPresenterSignal());
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);
    }

    private void ScrollToTop(float seconds)
    {
        // Leftover momentum and an earlier scroll tween would both pull against the new move, so
        // they end first.
        ScrollRect.StopMovement();
        ScrollRect.Content.KillTweens();
        ScrollRect.Content.MoveAnchoredTo(Vector2.Zero, seconds);
    }
}
