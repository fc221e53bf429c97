using Autofac;
using Hosedown.Game.Services.Offers;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Vip;
using ZMK.Data;
using ZMK.Dialog;

namespace Hosedown.Game.Services;

/// <summary>The one way to the services behind paid features, which it starts in a fixed order.</summary>
public sealed class MonetizationModule(IDataService dataService, IDialogService dialogs, ILifetimeScope container)
{
    public SpecialPurposeService SpecialPurposeService { get; } = new(dataService, container);
    public ContinuousVipService ContinuousVipService { get; } = new(dataService, dialogs);
    public BonusPurchasesService BonusPurchasesService { get; } = new(dataService);
}
