/*
 * Walks the tables behind equipment and resources to see that whatever can be shown or dropped is
 * complete, and checks the arithmetic of upgrades. AssertShown is the shared check for a picture
 * and its text in all languages. Items are built by the game's own EquipmentModelBuilder, so the
 * tests cover the real tables, except for the one that hands the builder an impossible table.
 */
using Hosedown.Content.Tables.Progression;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Stats;
using Hosedown.Game.Progression.Upgrades;
using Hosedown.Game.Tests.Support;

namespace Hosedown.Game.Tests.Progression;

public sealed class ItemTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_item_that_can_drop_has_its_rows_pictures_and_texts()
    {
        // Skills that must not be offered: adding one of them to either list of the config fails
        // the test.
        SkillType[] idle =
        [
            SkillType.WEAPON_SKILL_DAMAGE_FOR_ELIT_ENEMIES, SkillType.WEAPON_SKILL_DAMAGE_FOR_BOSS_ENEMIES,
            SkillType.OUTFIT_SKILL_SHIELDING, SkillType.OUTFIT_SKILL_ARMADILLO, SkillType.OUTFIT_SKILL_PROTECTIVE,
        ];
        var skills = _game.Resolve<SkillsConfig>();
        foreach (var skill in skills.WeaponSkills.Concat(skills.OutfitSkills))
        {
            Assert.DoesNotContain(skill.SkillType, idle);
            AssertShown(skill.SkillIcon, skill.SkillName);
        }

        foreach (var type in ItemKinds.EquipmentTypes)
        {
            foreach (var rarity in ItemKinds.Rarities)
            {
                var item = _game.Resolve<EquipmentModelBuilder>().BuildModel(type, level: 10, rarity);
                // The limits grow with the rarity's enum number; a rarity numbered 2 must lie
                // between 5000 and 9980. Renumbering the enum therefore changes what is accepted.
                Assert.InRange(item.EquipmentPower, 2500 * (int)rarity, 4990 * (int)rarity);
                Assert.True(item is { InvestmentMoney: > 0, InvestmentDrawings: > 0 });
                Assert.True(_game.Resolve<EquipmentUpgradeService>().GetPrices(item) is { Money: > 0, Drawings: > 0 });
                // Weapons have no list of additional stats at all, and other items must have one.
                Assert.Equal(item.ItemType.IsWeapon(), item.AdditionalStats is null);
                // Two stats that count towards the same characteristic would be duplicates even
                // with different stat types. Weapons pass with an empty list.
                Assert.Distinct(item.AdditionalStats?.Select(stat => stat.StatType.ToCharacteristicType()) ?? []);
                AssertShown(
                    _game.Resolve<EquipmentsViewContainer>().GetUISprite(type, rarity),
                    _game.Resolve<WeaponsConfig>().GetConfig(type).Name);
                // Called only for the error it logs when the picture behind the item is missing.
                _game.App.Art.InfoOf(_game.Resolve<RarityIconsContainer>().GetEmptySprite(rarity));
            }
        }
    }

    [Fact]
    public void Every_resource_and_dialog_line_has_its_picture_and_text()
    {
        // These two are left out because they have no picture and name of their own to look up
        // here.
        foreach (var type in Enum.GetValues<ResourceType>().Except([ResourceType.NONE, ResourceType.EQUIPMENT_MODEL]))
        {
            var setup = _game.Resolve<ResourcesConfig>().GetSetup(type);
            Assert.All(
                [setup.GraphicsData.SquareSprite, .. setup.GraphicsData.AnimatedSprites],
                sprite => AssertShown(sprite, setup.ResourceNameKey));
        }

        // Enum values come in ascending order, so Skip(1) leaves out the one with the lowest
        // number.
        foreach (var line in Enum.GetValues<CharacteristicType>().Skip(1)
            .Select(_game.Resolve<CharacteristicIconContainer>().Get))
        {
            AssertShown(line.Sprite, line.NameKey);
        }
    }

    [Fact]
    public void A_table_that_asks_for_more_stats_than_are_offered_is_refused_by_name()
    {
        // Seven is more than the stats on offer, and the builder has to refuse in its constructor,
        // before any item is built.
        var greedy = new EquipmentRarityConfig { StatsByRarity = [new(RarityType.RARE, 7)], SkillsByRarity = [] };

        var refusal = Assert.Throws<ArgumentException>(() => new EquipmentModelBuilder(
            UpgradePriceTable.BaseInvestments(), RarityTable.Weights(), greedy, RarityTable.OutfitStats(), SkillTable.Build()));

        Assert.Contains("EquipmentRarityConfig asks for 7 stats of rarity RARE", refusal.Message);
    }

    [Theory]
    [InlineData(2, 1200, 13f)]
    [InlineData(3, 1300, 14.5f)]
    public void Upgrades_raise_power_stats_and_investments(int upgrades, long power, float stat)
    {
        // The built figures are replaced by round ones, so that the expected results can be worked
        // out by hand. Power gains 100 and the stat 1.5 with each upgrade, both counted from the
        // base: 10 becomes 13 after two and 14.5 after three.
        var helmet = _game.Resolve<EquipmentModelBuilder>().BuildModel(EquipmentType.PROTOTYPE_HELMET, 1, RarityType.COMMON);
        (helmet.BaseEquipmentPower, helmet.AdditionalStats![0].BaseValue, helmet.InvestmentMoney) = (1000, 10f, 5);
        // The helmet must be in the inventory first, as the upgrade below is told to find it
        // there.
        _game.Resolve<InventoryService>().AddModel(helmet);

        for (var i = 0; i < upgrades; i++)
        {
            // The price is passed in directly; its 100 money is what the investment grows by each
            // time.
            _game.Resolve<WeaponAmplifyService>().AmplifyEquipment(helmet, ModelDestinationType.FROM_INVENTORY, new(100, 3));
        }

        _game.Restart();
        // Looked up again by id, so the values compared are the ones that came back from the save.
        var saved = _game.Resolve<InventoryService>().GetModel(helmet.ID);
        Assert.Equal(
            (power, stat, 5 + (100L * upgrades)),
            (saved.EquipmentPower, saved.AdditionalStats![0].ActualValue, saved.InvestmentMoney));
    }

    /// <summary>
    /// The gain is not flat: the first three upgrades add 10, 10 and 11, and the next two 23
    /// together. The last row shows that item level 3 gives the same 110 as level 1 after one
    /// upgrade. The cast cuts off fractions.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 100)]
    [InlineData(1, 1, 110)]
    [InlineData(2, 1, 120)]
    [InlineData(3, 1, 131)]
    [InlineData(5, 1, 154)]
    [InlineData(1, 3, 110)]
    public void Weapon_damage_compounds_with_upgrades(int upgradeLevel, int itemLevel, long damage) => Assert.Equal(
        damage, (long)WeaponStatsAmplifier.AmplifyDamageByFormula(
            new(RarityType.COMMON, 100, 0.1f, 0.05f, 0.2f), upgradeLevel, itemLevel));

    [Fact]
    public void The_tutorial_can_afford_its_upgrade_and_late_levels_keep_the_last_price()
    {
        var upgrades = _game.Resolve<EquipmentUpgradeService>();

        // The limits are the most that the first upgrade of a common rifle may cost for the
        // tutorial to work.
        Assert.True(upgrades.GetPrices(ItemType.AUTOMATIC_RIFLE, RarityType.COMMON, 0) is { Money: <= 750, Drawings: <= 16 });
        // Upgrade levels beyond the end of the price table must repeat its last row instead of
        // failing.
        Assert.Equal(
            upgrades.GetPrices(ItemType.BOOT, RarityType.RARE, 50), upgrades.GetPrices(ItemType.BOOT, RarityType.RARE, 99));
    }

    /// <summary>
    /// Switches the game through its languages and leaves it on the last one, so a caller must not
    /// rely on the language afterwards.
    /// </summary>
    private void AssertShown(Sprite? sprite, string term)
    {
        Assert.NotNull(sprite);

        // Both log an error, which fails the test, when the file or the text is missing.
        _game.App.Art.InfoOf(sprite);
        foreach (var language in _game.App.Localization.Languages)
        {
            _game.App.Localization.Language = language;
            _game.App.Localization.Translate(term);
        }
    }
}
