/*
 * Builds the panel for levelling up the character and wires it to CharacterUpgradeMenu. Add fills
 * a group on the page with the level, the power, two rows from AddStat and the offer, and also
 * places a burst of particles on the hero, outside the panel. The caller gets the menu, the group
 * to show or fade, and the back button, which the menu is not given.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.UI.EquipmentPage;

namespace Hosedown.Content.Screens.Equipment;

/// <summary>The panel under the podium on which the character is levelled up.</summary>
internal static class CharacterPanel
{
    public static (CharacterUpgradeMenu Menu, UiGroup Group, Button Back) Add(UiElement page, UiElement hero)
    {
        var group = page.AddGroup("CharacterUpgrade", alpha: 0f).Hidden();
        // With alpha 0, hidden and not blocking the pointer, the group leaves the page beneath it
        // usable until it is shown.
        group.BlocksPointer = false;
        var panel = group.AddPanel(690f, 660f).Docked(Anchors.Bottom, 0f, 24f);
        panel.AddRibbon(560f, 104f).Image.At(Anchors.Top, 0f, -4f).AddLabel("CHARACTER_NAME", 40f, 400f).At(0f, 10f);

        var level = panel.AddImage("ui/level-badge").At(-190f, 206f);
        var power = panel.AddPlate(300f, 66f).At(90f, 206f).AddPriceTag("ui/icon-power");
        var (health, healthParticles) = AddStat(panel, "ui/stats/health", "CHARACTERISTIC_EXTRA_HEALTH", 98f);
        var (damage, damageParticles) = AddStat(panel, "ui/stats/damage", "CHARACTER_DAMAGE_BONUS", -4f);

        // Prices and button share one box so that they can be switched off together. The plate for
        // the highest level takes the same area, at y = -170 between the prices at -112 and the
        // button at -222.
        var offer = panel.AddBox("Offer");
        var menu = group.Owner.Add(new CharacterUpgradeMenu
        {
            CharacterLevelText = level.AddText("Level", 36f, 56f).At(0f, 3f),
            CharacterLevelPower = power.Amount,
            UpgradableHealthText = health,
            UpgradableDamageText = damage,
            MoneyPrice = offer.AddPriceWell("world/coin", -136f, -112f).Amount,
            TokensPrice = offer.AddPriceWell("ui/token", 136f, -112f).Amount,
            UpgradeButton = offer.AddButton("COMMON_UPGRADE_TEXT", ButtonColor.Yellow, 380f, 108f).At(0f, -222f),
            UpgradeView = offer.Owner,
            MaxLevelView = panel.AddMaxLevelPlate().At(0f, -170f).Owner,
            UpgradeParticles =
                [healthParticles, damageParticles, hero.AddBox("Aura", 340f, 300f).At(0f, 130f).AddUpgradeParticles(14)],
            AdditionalColor = UiColors.Good,
            HasResourceColor = Color.White,
            HasNotResourceColor = UiColors.Bad,
        });
        return (menu, group, panel.AddCloseButton().At(Anchors.TopRight, -28f, -10f));
    }

    /// <summary>
    /// Returns the blank value label with the particles of its row, so the menu can fill the one
    /// and play the other. Term and value are 250 and 240 wide and meet at 346 in the well of 610,
    /// so neither can widen alone. The particles are added after the text.
    /// </summary>
    private static (Label Value, UiParticles Particles) AddStat(UiElement panel, string icon, string term, float y)
    {
        var well = panel.AddInset(610f, 92f).At(0f, y);
        well.AddIcon(icon, 64f).At(Anchors.Left, 50f, 0f);
        well.AddLabel(term, TextSize.Heading, 250f).Aligned(Anchors.Left).Docked(Anchors.Left, 96f);
        return (well.AddText("Value", 36f, 240f).Aligned(Anchors.Right).Docked(Anchors.Right, -24f), well.AddUpgradeParticles());
    }
}
