using Hosedown.Game.Progression.Account;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Services.Offers;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Vip;
using Hosedown.Game.Shell.Session;
using Hosedown.Game.UI.Tutorial;
using Hosedown.Game.World.Assist;

namespace Hosedown.Game.Shell.Startup;

/// <summary>Every saved model of the game.</summary>
public static class ProgressModels
{
    /// <summary>In the order in which the cloud copy lists them.</summary>
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(TutorialProgressModel),
        typeof(RewardedChestsProgressModel),
        typeof(ResourceModel),
        typeof(PlayerProgressModel),
        typeof(MissionProgressModel),
        typeof(GameHelpModel),
        typeof(InventoryModel),
        typeof(GameExtensionProgressModel),
        typeof(ActualEquipmentModel),
        typeof(CharacterProgressModel),
        typeof(SpecialPurposeModel),
        typeof(ContinuousVipModel),
        typeof(GameStateModel),
        typeof(InAppPurchaseModel),
        typeof(MissionPayoutModel),
    ];
}
