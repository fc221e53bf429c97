/*
 * Builds the weapon dialog and the outfit dialog from one shared layout. Create stacks a header, a
 * grid of characteristics, a column for skills and an upgrade panel, and returns them bundled as
 * EquipmentInfoParts together with the root, the column and the close button. Weapon and Outfit
 * choose the number of lines and columns and put their own component on the root; the weapon
 * dialog also gets two arrows. Characteristic lines are built in advance, while skill rows are
 * left to a factory that the parts carry.
 */
using Hosedown.Content.Screens.Tutorial;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Combat.Weapons;
using Hosedown.Game.Dialogs.ItemInfo;
using Hosedown.Game.UI.Tutorial.Guidance;

namespace Hosedown.Content.Screens.Equipment;

/// <summary>The dialogs of a weapon and of an outfit piece: one column that grows with the item's skills.</summary>
internal static class ItemInfoDialogs
{
    private const float Width = 680f;
    private const float InnerWidth = 616f;
    private const float RowHeight = 74f;
    private const float Gap = 8f;

    public static WeaponInfoDialog Weapon()
    {
        // Eight lines in two columns make four rows.
        var (root, panel, parts, close) = Create(nameof(WeaponInfoDialog), lines: 8, columns: 2);
        return root.Owner.Add(new WeaponInfoDialog
        {
            Panel = panel,
            Parts = parts,
            CloseButton = close,
            PrevWeaponButton = AddArrow(parts.UpgradePanel, "Previous", -1f),
            NextWeaponButton = AddArrow(parts.UpgradePanel, "Next", 1f),
        });
    }

    public static OutfitInfoDialog Outfit()
    {
        // Three lines in one column, each as wide as the dialog's inner width.
        var (root, panel, parts, close) = Create(nameof(OutfitInfoDialog), lines: 3, columns: 1);
        return root.Owner.Add(new OutfitInfoDialog { Panel = panel, Parts = parts, CloseButton = close });
    }

    private static (UiRect Root, UiElement Panel, EquipmentInfoParts Parts, Button Close) Create(
        string name, int lines, int columns)
    {
        var root = DialogFrame.CreateBackdrop(name);
        var column = root.AddColumn("Panel", Width, Gap, padding: 36f).At(0f, -20f);
        // The background is taken out of the layout, so it claims no place in the stack and
        // stretches with the column as skills are added.
        column.AddPanel(0f, 0f).Stretched().OutOfLayout();
        var header = AddHeader(column);

        // Adding one gap before the division makes the cells and the gaps between them fill the
        // width exactly. Two columns give 624 / 2 - 8 = 304, and 304 + 8 + 304 = 616; one column
        // gives 616.
        var cell = new Vector2(((InnerWidth + Gap) / columns) - Gap, RowHeight);
        var grid = column.AddGrid("Lines", columns, cell, new(Gap, Gap / 2f));
        // ToList is needed because AddLine adds to the grid as a side effect: a lazy query would
        // build nothing here and add new lines each time it was read.
        var views = Enumerable.Range(0, lines).Select(_ => AddLine(grid, cell)).ToList();
        column.AddHeading("ITEM_SKILLS", InnerWidth);
        var skills = column.AddColumn("Skills", InnerWidth, Gap / 2f);
        // CreateSkill is handed over uncalled, since the number of skills depends on the item.
        // AddUpgradePanel runs as an argument, after the skills column was made, and so adds its
        // box below the skills.
        var parts = new EquipmentInfoParts(header, views, skills.Owner, CreateSkill, AddUpgradePanel(column));
        // The close button hangs on the column's corner and is also kept out of the layout, or it
        // would be stacked as another row.
        return (root, column, parts, column.AddCloseButton().OutOfLayout().At(Anchors.TopRight, -26f, -10f));
    }

    private static EquipmentInfoHeader AddHeader(UiElement column)
    {
        var header = column.AddBox("Header", InnerWidth, 226f);
        // Pictures that depend on the item start as null here. The component below receives the
        // images and has to supply the sprites.
        var frame = header.AddIcon(null, 190f).Docked(Anchors.BottomLeft, 0f, 6f);
        var upgrades = header.AddBar(356f, 40f);
        upgrades.Frame.At(128f, -76f);
        upgrades.Caption.Sized(310f, 30f).At(10f, 1f);
        var power = header.AddPlate(400f, 62f).At(106f, -8f).AddPriceTag("ui/icon-power", 30f);
        return header.Owner.Add(new EquipmentInfoHeader
        {
            BackgroundCard = frame,
            EquipmentIcon = frame.AddIcon(null, 160f).At(0f, 2f),
            EquipmentName = header.AddRibbon(580f, 104f).Image.At(Anchors.Top, 0f, 32f).AddText("Name", 38f, 440f).At(0f, 10f),
            EquipmentLevel = header.AddText("Level", TextSize.Heading, 380f).At(106f, 52f),
            EquipmentPowerLevel = power.Amount,
            EquipmentUpgradeIcon = header.AddIcon(null, 68f).At(-62f, -76f),
            EquipmentUpgradeProgress = upgrades.Fill,
            EquipmentUpgradeLevel = upgrades.Caption,
            HighlightableTextColor = UiColors.Cream,
        });
    }

    private static EquipmentInfoCharacteristicView AddLine(UiElement grid, Vector2 size)
    {
        // Left edge of the texts, which leaves room for the icon. The name gets what remains: 304
        // - 70 - 8 = 226 in the weapon dialog and 538 in the outfit dialog.
        const float TextX = 70f;
        var well = grid.AddInset(size.X, size.Y);
        // Icon, name and numbers share this one parent, so the view can switch them as a whole
        // against the NoData label while the well keeps its cell in the grid.
        var data = well.AddBox("Data");
        // Value and gain stand in a row, so the gain follows the value however wide the number is.
        var numbers = data.AddRow("Numbers", 36f, spacing: 6f).Docked(Anchors.BottomLeft, TextX, 5f);
        return well.Owner.Add(new EquipmentInfoCharacteristicView
        {
            CharacteristicIcon = data.AddIcon(null, 50f).At(Anchors.Left, 37f, 0f),
            CharacteristicName = data.AddText("Name", TextSize.Small, size.X - TextX - Gap)
                .Aligned(Anchors.Left).Tinted(UiColors.Muted).Docked(Anchors.TopLeft, TextX, -7f),
            CharacteristicParent = numbers,
            CharacteristicValue = numbers.AddText("Value", 28f),
            CharacteristicUpgradeValue = numbers.AddText("Gain").Tinted(UiColors.Good),
            Data = data.Owner,
            NoData = well.AddLabel("ITEM_NO_STAT", TextSize.Small, size.X - TextX).Tinted(UiColors.Muted, 0.5f).Owner,
            UpgradeParticleEffect = well.AddUpgradeParticles(),
            DefaultColor = Color.White,
            UpgradeColor = UiColors.Good,
        });
    }

    private static EquipmentInfoSpecialView CreateSkill()
    {
        var well = Boxes.New("Skill", InnerWidth, 70f).AddInset(InnerWidth, 70f);
        var luck = well.AddBar(420f, 18f, BarColor.Gold);
        luck.Frame.Docked(Anchors.BottomLeft, 70f, 10f);
        // The component goes on the root of the detached row, the "Skill" box, and not on the
        // inset that holds the widgets. Root is read here before the row is given a parent.
        return well.Owner.Root.Add(new EquipmentInfoSpecialView
        {
            SpecialIcon = well.AddIcon(null, 50f).At(Anchors.Left, 37f, 0f),
            SpecialName = well.AddText("Name", 24f, 430f).Aligned(Anchors.Left).Docked(Anchors.TopLeft, 70f, -8f),
            SpecialProgress = luck.Fill,
            SpecialValue = well.AddText("Value", 30f, 104f)
                .Aligned(Anchors.Right)
                .Tinted(UiColors.Gold)
                .Docked(Anchors.Right, -14f),
        });
    }

    private static EquipmentUpgradePanel AddUpgradePanel(UiElement column)
    {
        var box = column.AddBox("Upgrade", InnerWidth, 184f);
        // Prices and button sit under one parent, so the offer can give way to the maximum-level
        // plate in one step. The plate is placed at (0, -38), just where the button is.
        var offer = box.AddBox("Offer");
        // The currency is null because the drawing's picture depends on the item, so its icon is
        // handed on below. The coin's picture is fixed.
        var drawings = offer.AddPriceWell(null, 132f, 54f);
        return box.Owner.Add(new EquipmentUpgradePanel
        {
            UpgradeView = offer.Owner,
            MaxLevelView = box.AddMaxLevelPlate().At(0f, -38f).Owner,
            MoneyPrice = offer.AddPriceWell("world/coin", -132f, 54f).Amount,
            DrawingPrice = drawings.Amount,
            DrawingUpgradeIcon = drawings.Icon,
            UpgradeButton = offer.AddButton("COMMON_UPGRADE_TEXT", ButtonColor.Yellow, 360f, 100f)
                .Named("UpgradeItem")
                .At(0f, -38f)
                .Marked(TutorialHighlightType.EQUIPMENT_UPGRADE_ITEM),
            AvailableUpgradeSprite = Sprite.Named("ui/button-yellow"),
            NotAvailableUpgradeSprite = Sprite.Named("ui/button-grey"),
            DefaultColor = Color.White,
            NotEnoughColor = UiColors.Bad,
        });
    }

    /// <summary>
    /// The side is -1 or 1 and sets both position and direction. The arrows hang on the panel's own
    /// box and not on the offer, so hiding the offer does not hide them.
    /// </summary>
    private static Button AddArrow(Component foot, string name, float side)
    {
        // This gives x = -268 for the previous weapon and x = 268 for the next, level with the
        // upgrade button.
        var arrow = foot.Owner.Get<UiRect>()
            .AddIconButton(name, ButtonColor.Blue, "ui/icon-arrow", 72f, 92f)
            .At(side * 268f, -38f);
        // A horizontal scale of -1 mirrors the picture, so one icon serves both arrows. Only the
        // face is scaled, not the button.
        arrow.Face.Owner.LocalScale = new(side, 1f);
        return arrow;
    }
}
