using Hosedown.Game.World.Sorting;

namespace Hosedown.Game.World.Enemies.Presentation;

/// <summary>Pins a level badge on an enemy.</summary>
public sealed class ChevronComponent : Component
{
    private Chevron? _currentChevron;

    public required Template<Chevron> ChevronPrefab { get; init; }
    public required SceneObject ChevronParent { get; init; }

    /// <summary>When set, the badge is drawn in the enemy's own order of height.</summary>
    public SortableItem? Sortable { get; init; }

    public void Initialize(int level)
    {
        _currentChevron = App.Instantiate(ChevronPrefab, ChevronParent);
        _currentChevron.Setup(level);
        Sortable?.AddRenderers(_currentChevron.GetRenderers());
        Sortable?.AddRenderers(_currentChevron.GetTextLabels());
    }

    public void Disable(float duration) => _currentChevron?.Disable(duration);
}
