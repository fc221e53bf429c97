namespace Hosedown.Game.World.Guidance;

/// <summary>Knows every goal of the level, and which of them matters most.</summary>
public sealed class NavigationService
{
    private const float FarthestGoal = 10000f;

    private readonly List<NavigationItem> _activeItems = [];
    private readonly NavigationItemType[] _priority =
        [NavigationItemType.BOSS, NavigationItemType.ENEMY, NavigationItemType.EXIT_DOOR, NavigationItemType.LOOT];

    public int TargetsCount => _activeItems.Count;

    public void AddNavigationItem(NavigationItem item)
    {
        if (!_activeItems.Contains(item))
        {
            _activeItems.Add(item);
        }
    }

    public void RemoveNavigationItem(NavigationItem item) => _activeItems.Remove(item);

    /// <summary>The nearest goal of the most important kind there is; of two equally near, the later.</summary>
    public SceneObject? GetClosestTarget(Vector2 demanderPosition)
    {
        _activeItems.RemoveAll(static item => !item.IsAlive);
        SceneObject? closest = null;
        for (var rank = 0; closest is null && rank < _priority.Length; rank++)
        {
            var best = FarthestGoal;
            foreach (var item in _activeItems)
            {
                var distance = item.Position.DistanceTo(demanderPosition);
                if (item.GetNavigationType() == _priority[rank] && distance <= best)
                {
                    (closest, best) = (item.Owner, distance);
                }
            }
        }

        return closest;
    }
}
