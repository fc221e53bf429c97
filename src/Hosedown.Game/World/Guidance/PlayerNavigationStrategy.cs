/*
 * Runs a routine that asks the service for the leading goal once in each period. A goal out of
 * view raises Assist, a visible one AssistNotNeeded, and no goal raises neither. InAssisting only
 * records what the listener reports back and does not steer the routine.
 */
namespace Hosedown.Game.World.Guidance;

/// <summary>Decides now and then whether the player needs to be shown the way: he does when the goal is off the screen.</summary>
public sealed class PlayerNavigationStrategy : IDisposable
{
    private const float FirstPauseSeconds = 5f;

    private readonly Component _arrow;
    private readonly NavigationService _navigationService;
    private readonly Routine _strategyCoroutine;
    private SceneObject? _currentTarget;

    public PlayerNavigationStrategy(Component arrow, NavigationService navigationService, float decisionSeconds)
    {
        (_arrow, _navigationService) = (arrow, navigationService);
        // The routine's first pause leaves the creator time to subscribe before any event is
        // raised.
        _strategyCoroutine = arrow.StartRoutine(Decide(Wait.Seconds(decisionSeconds)));
    }

    public event Action<SceneObject>? Assist;

    /// <summary>Names the goal that was last pointed at, if any.</summary>
    public event Action<SceneObject?>? AssistNotNeeded;

    public bool InAssisting { get; private set; }

    public void SetInAssistingState() => InAssisting = true;

    public void SetInNonAssistingState() => InAssisting = false;

    /// <summary>
    /// Tests a box, not a point, so a goal centred just beyond the edge still counts as visible.
    /// </summary>
    public bool IsVisible(Vector2 position) => _arrow.App.Graphics.Camera.View.Overlaps(Rect.Around(position, Vector2.One));

    public void Dispose() => _strategyCoroutine.Stop();

    private IEnumerable<Wait> Decide(Wait period)
    {
        yield return Wait.Seconds(FirstPauseSeconds);
        while (true)
        {
            var goal = _navigationService.GetClosestTarget(_arrow.Position);
            if (goal is not null && IsVisible(goal.Position))
            {
                // If the arrow points at A and a visible B now leads, A is passed, so that the
                // arrow to A goes away.
                AssistNotNeeded?.Invoke(_currentTarget);
            }
            else if (goal is not null)
            {
                _currentTarget = goal;
                Assist?.Invoke(goal);
            }

            yield return period;
        }
    }
}
