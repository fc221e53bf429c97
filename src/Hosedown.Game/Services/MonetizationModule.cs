using Hosedown.Game.Services.Vip;
using ZMK.Data;

namespace Hosedown.Game.Services;

/// <summary>The one way to the services behind paid features, which it starts in a fixed order.</summary>
public sealed class MonetizationModule(IDataService dataService)
{
    public ContinuousVipService ContinuousVipService { get; } = new(dataService);
}
