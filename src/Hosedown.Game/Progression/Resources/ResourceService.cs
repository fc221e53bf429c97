using ZMK.Data;
using ZMK.SignalBus;

namespace Hosedown.Game.Progression.Resources;

/// <summary>A resource has a new total. <paramref name="ResourceChangeAmount"/> is that total, not the difference.</summary>
[Signal]
public sealed record ResourceChangeSignal(ResourceType ResourceType, double ResourceChangeAmount);

/// <summary>Keeps the wallet in its saved model and announces every change.</summary>
public sealed class ResourceService(IDataService dataService, ISignalBusService signals) : IResourceService
{
    private ResourceModel Model => dataService.Models.Resolve<ResourceModel>();

    public long GetResourceAmount(ResourceType type) => Model.GetAmount(type);

    public void SetResourceAmount(ResourceType type, long amount)
    {
        Model.SetAmount(type, amount);
        signals.Fire(new ResourceChangeSignal(type, amount));
    }

    public void AppendResourceAmount(ResourceType type, long amount) => SetResourceAmount(type, GetResourceAmount(type) + amount);

    public bool Covers(ResourceType type, long price) => GetResourceAmount(type) >= price;
}
