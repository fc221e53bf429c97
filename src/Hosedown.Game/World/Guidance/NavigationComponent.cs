/*
 * Turns the arrow to the current goal and shows or hides it. The strategy built in OnCreated
 * raises events, which this component answers by setting or clearing the goal and telling the
 * strategy whether it is assisting. Late frames keep the arrow on the goal, and clear it once the
 * goal is gone or near. The service must be injected before OnCreated, which hands it to the
 * strategy.
 */
namespace Hosedown.Game.World.Guidance;

/// <summary>The pivot of the arrow beside the player, which turns to a goal off the screen. Unturned, it points down.</summary>
public sealed class NavigationComponent : Component
{
    private const float DecisionSeconds = 1f;
    private const float QuarterTurn = 90f;

    private NavigationService _navigationService = null!;
    private PlayerNavigationStrategy _navigationStrategy = null!;
    private SceneObject? _currentTarget;

    public required NavigationPointer NavigationPointer { get; init; }

    /// <summary>A goal this close needs no arrow.</summary>
    public float WorkingDistance { get; init; } = 5f;

    public void InjectDependencies(NavigationService navigationService) => _navigationService = navigationService;

    public void SetDestination(SceneObject target)
    {
        _currentTarget = target;
        NavigationPointer.EnablePointer();
        _navigationStrategy.SetInAssistingState();
    }

    public void ClearDestination(SceneObject? target)
    {
        // Ignoring a goal other than the current one keeps a late notice from hiding the arrow to
        // a newer goal.
        if (target == _currentTarget)
        {
            ClearDestination();
        }
    }

    public void ClearDestination()
    {
        _currentTarget = null;
        NavigationPointer.DisablePointer();
        _navigationStrategy.SetInNonAssistingState();
    }

    protected override void OnCreated()
    {
        _navigationStrategy = new PlayerNavigationStrategy(this, _navigationService, DecisionSeconds);
        _navigationStrategy.Assist += SetDestination;
        _navigationStrategy.AssistNotNeeded += ClearDestination;
        Own(_navigationStrategy);
    }

    protected override void OnLateFrame()
    {
        if (_currentTarget is null)
        {
            return;
        }

        var direction = _currentTarget.Position - Position;
        if (_currentTarget.IsAlive && direction.Length() > WorkingDistance)
        {
            // A goal straight below gives -90 + 90 = 0, which is the unturned arrow.
            Owner.Angle = direction.ToAngle() + QuarterTurn;
        }
        else
        {
            ClearDestination();
        }
    }
}
