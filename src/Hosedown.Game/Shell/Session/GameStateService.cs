using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Revenue;
using ZMK.Data;

namespace Hosedown.Game.Shell.Session;

/// <summary>Gives a new player a pistol and some money, once, and remembers when that was.</summary>
public sealed class GameStateService(
    IDataService dataService, EquipmentService equipment, EquipmentModelBuilder builder, ResourceService wallet)
{
    private const int StartingMoney = 500;
    private const int StartingCrystals = 50;
    private const string FirstOpenEvent = "firest_open";
    private const float FirstOpenDelay = 1f;

    private GameStateModel Model => dataService.Models.Resolve<GameStateModel>();

    public long GetFirstSessionTicks() => Model.GetFirstSessionTicks();

    public void Initialize()
    {
        // Any one save file may have been lost: nothing that the player owns is overwritten, and nobody is left unarmed.
        if (equipment.EquippedWeaponsCount() == 0)
        {
            equipment.SetWeaponModelByIndex(0, builder.BuildModel(EquipmentType.PROTOTYPE_PISTOL, level: 1, RarityType.COMMON));
        }

        if (Model.IsFirstSession())
        {
            RaiseTo(ResourceType.MONEY, StartingMoney);
            RaiseTo(ResourceType.CRYSTALS, StartingCrystals);
            Model.RegisterFirstSession();
        }
    }

    /// <summary>Tells the attribution service of a new player; called once that player has consented.</summary>
    public async Task ReportFirstOpen()
    {
        await Application.Current.Scheduler.Delay(FirstOpenDelay);
        AppsFlyerAnalyticsSender.Instance.SendAppsFlyerMetricsEvent(FirstOpenEvent, new Dictionary<string, string>());
    }

    private void RaiseTo(ResourceType type, long amount) =>
        wallet.SetResourceAmount(type, Math.Max(amount, wallet.GetResourceAmount(type)));
}
