/*
 * Injection subscribes the item to the service and brings back the shared config. From then on the
 * service calls UpdateOrder, which gives every renderer the same layer and an order taken from the
 * anchor's height.
 */
namespace Hosedown.Game.World.Sorting;

/// <summary>Draws a group of renderers by the height of their feet. Within it, the one enabled last is on top.</summary>
public sealed class SortableItem : Component, ISortableItem
{
    private readonly List<Renderer> _renderers = [];
    private SortingService _sortingService = null!;
    private SortingConfig? _parameters;

    public required SceneObject Anchor { get; init; }

    public required IEnumerable<Renderer> Renderers { init => _renderers.AddRange(value); }

    public void InjectDependencies(SortingService sortingService)
    {
        _sortingService = sortingService;
        _parameters = sortingService.Subscribe(this);
        UpdateOrder();
    }

    public void AddRenderers(params IEnumerable<Renderer> renderers)
    {
        _renderers.InsertRange(0, renderers);
        UpdateOrder();
    }

    public bool IsValid() => Anchor.IsAlive;

    public void UpdateOrder()
    {
        // Renderers added before injection are only stored; InjectDependencies applies the order
        // to them.
        if (_parameters is null)
        {
            return;
        }

        // With the default config, a height of -100 gives 2000, 0 gives 1000 and 100 gives 0, so
        // lower feet mean a higher order.
        var order = _parameters.OrderAt(Anchor.Position.Y);
        foreach (var renderer in _renderers)
        {
            (renderer.SortingLayer, renderer.SortingOrder) = (_parameters.WorkingLayer, order);
        }
    }

    protected override void OnDestroyed() => _sortingService.Unsubscribe(this);
}
