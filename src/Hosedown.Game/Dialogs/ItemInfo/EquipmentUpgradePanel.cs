/*
 * Paints the upgrade section from a single Setup call. The caller passes the drawing type, the
 * price and whether the item is at its top level, and the panel compares that price with the
 * wallet, so InjectDependencies must have run first. It only displays: nothing is spent here, and
 * the button's click is not handled here. The wallet is read once per call, so a change in it
 * shows only after another Setup.
 */
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Upgrades;

namespace Hosedown.Game.Dialogs.ItemInfo;

/// <summary>The foot of an item's dialog: the two prices and the upgrade button, or word that the item is at its best.</summary>
public sealed class EquipmentUpgradePanel : Component
{
    private ResourceService _wallet = null!;
    private ResourcesConfig _resources = null!;

    public required SceneObject UpgradeView { get; init; }
    public required SceneObject MaxLevelView { get; init; }
    public required Label MoneyPrice { get; init; }
    public required Label DrawingPrice { get; init; }
    public required Image DrawingUpgradeIcon { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Sprite AvailableUpgradeSprite { get; init; }
    public required Sprite NotAvailableUpgradeSprite { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color NotEnoughColor { get; init; }

    public void InjectDependencies(ResourceService wallet, ResourcesConfig resources)
    {
        _wallet = wallet;
        _resources = resources;
    }

    public void Setup(ResourceType drawing, UpgradePrice price, bool isMaxLevel)
    {
        var hasMoney = _wallet.Covers(ResourceType.MONEY, price.Money);
        var hasDrawings = _wallet.Covers(drawing, price.Drawings);
        UpgradeView.SetActive(!isMaxLevel);
        MaxLevelView.SetActive(isMaxLevel);
        MoneyPrice.SetNumber(price.Money);
        MoneyPrice.Color = hasMoney ? DefaultColor : NotEnoughColor;
        DrawingUpgradeIcon.Sprite = _resources.GetGraphicsData(drawing).SquareSprite;
        // Owned against needed: 3 drawings in the wallet and a price of 5 read "3/5".
        DrawingPrice.Text = $"{_wallet.GetResourceAmount(drawing)}/{price.Drawings}";
        DrawingPrice.Color = hasDrawings ? DefaultColor : NotEnoughColor;
        // Both prices must be covered for the available sprite. Only the look changes; whether the
        // button can be clicked is left untouched.
        UpgradeButton.Image!.Sprite = hasMoney && hasDrawings ? AvailableUpgradeSprite : NotAvailableUpgradeSprite;
    }
}
