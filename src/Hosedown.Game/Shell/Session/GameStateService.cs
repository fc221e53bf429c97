using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using ZMK.Data;

namespace Hosedown.Game.Shell.Session;

/// <summary>Gives a new player a pistol and some money, once, and remembers when that was.</summary>
public sealed class GameStateService(
    IDataService dataService, EquipmentService equipment, EquipmentModelBuilder builder, ResourceService wallet)
{
    private const int StartingMoney = 500;
    private const int StartingCrystals = 50;

    private GameStateModel Model => dataService.Models.Resolve<GameStateModel>();

    public long GetFirstSessionTicks() => Model.GetFirstSessionTicks();

    public void Initialize()
    {
        if (!Model.IsFirstSession())
        {
            return;
        }

        equipment.SetWeaponModelByIndex(0, builder.BuildModel(EquipmentType.PROTOTYPE_PISTOL, level: 1, RarityType.COMMON));
        wallet.SetResourceAmount(ResourceType.MONEY, StartingMoney);
        wallet.SetResourceAmount(ResourceType.CRYSTALS, StartingCrystals);
        Model.RegisterFirstSession();
    }
}
