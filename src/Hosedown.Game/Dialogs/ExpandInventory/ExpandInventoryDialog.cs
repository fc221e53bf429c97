/*
 * Sells inventory slots for crystals at a fixed price per slot. The plus and minus buttons go
 * through ChooseCount, which changes the chosen number, and Buy charges for it and raises the
 * inventory's limit. Price and CanUpgrade are computed from the chosen number at each use, so
 * Refresh after a change is enough to keep the texts right. A purchase leaves the dialog open with
 * the same number chosen.
 */
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Text;
using ZMK.Dialog;

namespace Hosedown.Game.Dialogs.ExpandInventory;

/// <summary>The crystals that one more slot costs.</summary>
public sealed class ExpandInventoryDialogArgs : DialogArgs
{
    public required int PriceByOneExpand { get; init; }
}

/// <summary>Sells as many inventory slots as the player picks, for crystals.</summary>
public sealed class ExpandInventoryDialog : PanelDialog
{
    private InventoryService _inventory = null!;
    private ResourceService _wallet = null!;
    private int _priceByOneExpand;
    private int _slotsToBuy = 1;

    public required Label CurrentSizeText { get; init; }
    public required Label UpgradeText { get; init; }
    public required Label PriceText { get; init; }
    public required Button ReduceButton { get; init; }
    public required Button ExpandButton { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Color WrappedColor { get; init; }
    public required Color NoMoneyColor { get; init; }

    /// <summary>
    /// Widened before multiplying, as the product may exceed an int: 50,000 slots at 50,000
    /// crystals make 2,500,000,000.
    /// </summary>
    private long Price => (long)_slotsToBuy * _priceByOneExpand;
    private bool CanUpgrade => _wallet.Covers(ResourceType.CRYSTALS, Price);

    public void InjectDependencies(InventoryService inventory, ResourceService wallet)
    {
        _inventory = inventory;
        _wallet = wallet;
    }

    public override void Show()
    {
        _priceByOneExpand = GetArgs<ExpandInventoryDialogArgs>().PriceByOneExpand;
        ExpandButton.Clicked += () => ChooseCount(_slotsToBuy + 1);
        ReduceButton.Clicked += () => ChooseCount(_slotsToBuy - 1);
        UpgradeButton.Clicked += Buy;
        Refresh();
        base.Show();
    }

    private void ChooseCount(int slots)
    {
        // At least one slot stays chosen, so the price cannot reach zero or turn negative through
        // the minus button. There is no upper bound here; an unaffordable number only changes the
        // price's colour.
        if (slots >= 1)
        {
            _slotsToBuy = slots;
            Refresh();
            Play(SoundType.UI_COMMON_CLICK);
        }
    }

    private void Buy()
    {
        // Checked at the click because the button stays pressable when crystals are short.
        if (CanUpgrade)
        {
            _wallet.AppendResourceAmount(ResourceType.CRYSTALS, -Price);
            _inventory.SetCurrentMaxSize(_inventory.GetInventoryMaxSize() + _slotsToBuy);
            Refresh();
        }
    }

    private void Refresh()
    {
        // Shows the size after the purchase, not the present one: 35 items, a limit of 40 and 2
        // chosen slots read "35/42" with "(+2)" beside the upgrade text.
        var newSize = ColoredText.WrapInColor(WrappedColor, $"{_inventory.GetInventoryMaxSize() + _slotsToBuy}");
        CurrentSizeText.Text = $"{_inventory.GetModelsCount()}/{newSize}";
        var count = ColoredText.WrapInColor(WrappedColor, $" (+{_slotsToBuy})");
        UpgradeText.Text = App.Localization.Translate("COMMON_UPGRADE_TEXT") + count;
        PriceText.SetNumber(Price);
        PriceText.Color = CanUpgrade ? WrappedColor : NoMoneyColor;
        Play(SoundType.UI_COMMON_CLICK);
    }
}
