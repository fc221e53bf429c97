/*
 * Turns a chest's kind and level into a list of rewards, and later pays such a list into the
 * wallet and the inventory. GetPotentialResources and Roll both ask IsFirstChest, so the dialog
 * and the contents switch together from the fixed tutorial set to the config. Rolling credits
 * nothing: the caller holds the list, can still boost its entries, and hands it to TakeOut, which
 * clears the slot and credits through ApplyRewards.
 */
using Hosedown.Game.Combat.Weapons;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.UI.Tutorial;

namespace Hosedown.Game.Progression.Chests;

/// <summary>Rolls what a chest holds, and credits it.</summary>
public sealed class ChestRewardService(
    RewardedChestConfig config,
    RewardedChestsService slots,
    TutorialProgressService tutorial,
    ResourceService wallet,
    InventoryService inventory,
    EquipmentService equipment,
    EquipmentModelBuilder builder)
{
    private const string MoneyTerm = "CHESTREWARD_MONEY";
    private const string TokensTerm = "CHESTREWARD_TOKENS";
    private const string DrawingsTerm = "CHESTREWARD_BLUEPRINTS";
    private const string WeaponsTerm = "CHESTREWARD_WEAPONS";
    private const int WeaponLevelSpread = 3;
    /// <summary>
    /// TutorialContents and BuildTutorialRewards share these amounts, so what the dialog lists and
    /// what the chest gives stay equal.
    /// </summary>
    private const int TutorialMoney = 85;
    private const int TutorialTokens = 15;

    /// <summary>The first chest's rewards, as its dialog lists them.</summary>
    private static readonly IReadOnlyList<RewardedChestPotentialResource> TutorialContents =
    [
        Exactly(ResourceType.MONEY, TutorialMoney),
        Exactly(ResourceType.FIREFIGHTER_TOKEN, TutorialTokens),
        Exactly(ResourceType.COMMON_WEAPON, 1),
    ];

    private static RandomSource Random => Application.Current.Random;

    /// <summary>Until the tutorial has taken it, every chest is the first one, whatever its kind and level.</summary>
    private bool IsFirstChest => !tutorial.IsFinished(TUTOR_NAME_ID.CHEST_REGION_CHEST_TAKEN);

    /// <summary>What a chest of this kind may hold, so that its dialog promises what opening it gives.</summary>
    public IReadOnlyList<RewardedChestPotentialResource> GetPotentialResources(RewardedChestType chestType) =>
        IsFirstChest ? TutorialContents : config.Get(chestType).PotentialResources;

    /// <summary>Rolls what a chest holds. It stays in its slot until <see cref="TakeOut"/> pays what was rolled.</summary>
    public List<ChestRewardParameter> Roll(RewardedChestType chestType, int chestLevel) =>
        IsFirstChest ? BuildTutorialRewards() : BuildRewardsByChestType(chestType, chestLevel);

    /// <summary>
    /// Empties the chest's slot, if it has one, and credits its rewards in the same frame, so that a kill leaves either
    /// the chest or what it held.
    /// </summary>
    public void TakeOut(IEnumerable<ChestRewardParameter> rewards, RewardedChestPlaceType place)
    {
        if (place != RewardedChestPlaceType.NONE)
        {
            // The slot goes first, so if this throws, nothing has been credited. A chest without a
            // slot skips the step and is paid all the same.
            slots.RemoveRewardedChest(place);
        }

        ApplyRewards(rewards);
    }

    /// <summary>
    /// Rolls from the config even during the tutorial, as the choice is made in Roll. One potential
    /// resource can give no reward, one or several, hence the flattening.
    /// </summary>
    public List<ChestRewardParameter> BuildRewardsByChestType(RewardedChestType chestType, int chestLevel) =>
        [.. config.Get(chestType).PotentialResources.SelectMany(resource => Roll(resource, chestLevel))];

    /// <summary>The first chest always holds the weapon that the tutorial goes on to equip.</summary>
    public List<ChestRewardParameter> BuildTutorialRewards() =>
    [
        Money(TutorialMoney),
        Tokens(TutorialTokens),
        Weapon(ResourceType.COMMON_WEAPON, EquipmentType.PROTOTYPE_AUTOMATIC_RIFLE_3, level: 1),
    ];

    public void ApplyRewards(IEnumerable<ChestRewardParameter> rewards)
    {
        // Amounts and weapons are read here and not at the roll, so a Boost made in between is
        // paid. A weapon reward without a model is rejected like an unknown kind, and the rewards
        // before it are credited by then.
        foreach (var reward in rewards)
        {
            if (reward.RewardType.IsResource())
            {
                wallet.AppendResourceAmount(reward.RawResourceType, reward.Count);
            }
            else if (reward.RewardType.IsWeapon() && reward.Model is { } weapon)
            {
                inventory.AddModel(weapon);
            }
            else
            {
                throw new ArgumentException($"Unable to resolve chestRewardType:{reward.RewardType}");
            }
        }
    }

    private IEnumerable<ChestRewardParameter> Roll(RewardedChestPotentialResource resource, int chestLevel)
    {
        // The draw is fractional and the cast cuts it down, so the 1 added to the maximum lets the
        // maximum itself come up: for 10 to 20, a draw of 20.7 gives 20. Both bounds are already
        // scaled to the chest's level.
        var count = (long)Random.Range((float)resource.GetMinCount(chestLevel), resource.GetMaxCount(chestLevel) + 1);
        return resource.ResourceType switch
        {
            ResourceType.MONEY => [Money(count)],
            ResourceType.FIREFIGHTER_TOKEN => [Tokens(count)],
            ResourceType.DRAWINGS => RollDrawings(resource, count),
            >= ResourceType.COMMON_WEAPON and <= ResourceType.LEGENDARY_WEAPON =>
                RollWeapons(resource.ResourceType, count, chestLevel),
            var other => throw new ArgumentException($"Unable to resolve resource with type:{other}"),
        };
    }

    private List<ChestRewardParameter> RollWeapons(ResourceType group, long count, int chestLevel)
    {
        // The level is drawn once for the whole group, so its weapons share it, while each
        // weapon's type is picked separately.
        var level = Random.Range(chestLevel, chestLevel + WeaponLevelSpread);
        return [.. Enumerable.Range(0, (int)count).Select(_ => Weapon(group, Random.Pick(equipment.WeaponTypes), level))];
    }

    private static List<ChestRewardParameter> RollDrawings(RewardedChestPotentialResource resource, long total)
    {
        var family = resource.ResourceDrawingTypes.GetDrawingTypes();
        var stackCount = resource.SupportSplitting ? Random.Range(1, resource.SplittingMaxCount + 1) : 1;
        // ToList fixes the stacks. A lazy query would build new ones at each enumeration, and the
        // counts dealt below would be lost. Two stacks may pick the same drawing.
        var stacks = Enumerable.Range(0, stackCount)
            .Select(_ => Amount(ChestRewardType.REWARD_DRAWINS, Random.Pick(family), DrawingsTerm, 0))
            .ToList();
        // Drawings are dealt one at a time to random stacks, so the sum stays at the total however
        // it is split. A total of 5 over three stacks may end as 3, 2 and 0, and the empty stack
        // is then left out.
        for (var dealt = 0; dealt < total; dealt++)
        {
            Random.Pick(stacks).Count++;
        }

        return stacks.FindAll(stack => stack.Count > 0);
    }

    private ChestRewardParameter Weapon(ResourceType group, EquipmentType type, int level)
    {
        // The weapon's offset within its resource group is carried over to the reward kind, so
        // both enums must list the weapon rarities in the same order without gaps. A group two
        // above COMMON_WEAPON gives 4 + 2 = 6, REWARD_WEAPON_RARE. The reward and its model take
        // their rarity from this one kind and so agree.
        var kind = ChestRewardType.REWARD_WEAPON_COMMON + (group - ResourceType.COMMON_WEAPON);
        return new()
        {
            RawResourceType = group,
            RewardType = kind,
            ReawrdName = Translate(WeaponsTerm),
            Count = 1,
            RarityType = kind.ToRarityType(),
            Model = builder.BuildModel(type, level, kind.ToRarityType()),
        };
    }

    private static ChestRewardParameter Money(long count) =>
        Amount(ChestRewardType.REWARD_MONEY, ResourceType.MONEY, MoneyTerm, count);

    private static ChestRewardParameter Tokens(long count) =>
        Amount(ChestRewardType.REWARD_FIREFIGHTER_TOKEN, ResourceType.FIREFIGHTER_TOKEN, TokensTerm, count);

    private static ChestRewardParameter Amount(ChestRewardType kind, ResourceType resource, string term, long count) =>
        new() { RawResourceType = resource, RewardType = kind, ReawrdName = Translate(term), Count = count };

    /// <summary>
    /// The scaling factors stay 0, so the amount is the same at every chest level.
    /// </summary>
    private static RewardedChestPotentialResource Exactly(ResourceType type, long count) =>
        new() { ResourceType = type, MinCount = count, MaxCount = count };

    private static string Translate(string term) => Application.Current.Localization.Translate(term);
}
