/*
 * Subscribers hand themselves in and get the shared config back, from which they work out their
 * own order. One subscription to the physics step drives them all until Dispose ends it.
 */
using R3;

namespace Hosedown.Game.World.Sorting;

public interface ISortableItem
{
    void UpdateOrder();

    bool IsValid();
}

/// <summary>Has every sortable item take the order of its height, each physics step.</summary>
public sealed class SortingService : IDisposable
{
    private readonly List<ISortableItem> _subscribers = [];
    private readonly SortingConfig _sortingConfig;
    private readonly IDisposable _stepSubscription;

    public SortingService(SortingConfig sortingConfig, Application app)
    {
        _sortingConfig = sortingConfig;
        _stepSubscription = app.Streams.EveryStep.Subscribe(_ => UpdateOrders());
    }

    public SortingConfig Subscribe(ISortableItem item)
    {
        // Subscribing twice keeps a single entry, so one Unsubscribe is enough.
        if (!_subscribers.Contains(item))
        {
            _subscribers.Add(item);
        }

        return _sortingConfig;
    }

    public void Unsubscribe(ISortableItem item) => _subscribers.Remove(item);

    public void Dispose() => _stepSubscription.Dispose();

    private void UpdateOrders()
    {
        // Invalid items go first, so that UpdateOrder is not called on an item whose anchor is
        // gone.
        _subscribers.RemoveAll(static item => !item.IsValid());
        // ForEach throws if the list changes meanwhile, so UpdateOrder must not subscribe or
        // unsubscribe anything.
        _subscribers.ForEach(static item => item.UpdateOrder());
    }
}
