using Hosedown.Game.Shell.Triggers;

namespace Hosedown.Game.World.Guidance;

public enum NavigationItemType
{
    NONE = 0,
    ENEMY = 1,
    EXIT_DOOR = 2,
    BOSS = 3,
    LOOT = 4,
}

/// <summary>Marks its object as a goal that the arrow may point at.</summary>
public sealed class NavigationItem : Component
{
    private NavigationService _navigationService = null!;

    public required NavigationItemType NavigationItemType { get; init; }

    /// <summary>When set, the goal's object is destroyed as the player enters this trigger.</summary>
    public StageTrigger? Trigger { get; init; }

    public NavigationItemType GetNavigationType() => NavigationItemType;

    public void InjectDependencies(NavigationService navigationService)
    {
        _navigationService = navigationService;
        if (Enabled)
        {
            navigationService.AddNavigationItem(this);
        }
    }

    protected override void OnFirstFrame() => Trigger?.OnPlayerEntryTrigger += Owner.Destroy;

    protected override void OnDestroyed() => _navigationService.RemoveNavigationItem(this);
}
