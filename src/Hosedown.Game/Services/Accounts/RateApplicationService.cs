/*
 * Runs the review as a coroutine in two stages, request and launch, and waits for each task by
 * polling. An error in the first stage ends the routine before the second.
 */
using Hosedown.Game.Shell.Scenes;

namespace Hosedown.Game.Services.Accounts;

/// <summary>Asks the store to let the player rate the game. A new demand abandons the one before it.</summary>
public sealed class RateApplicationService(IOutsideServices outside, ICoroutineRunner runner, Log log)
{
    private Routine? _routine;

    public void DemandInAppReview()
    {
        // This ends only the waiting; a task already begun is not cancelled.
        runner.StopCoroutine(_routine);
        _routine = runner.StartCoroutine(Review());
    }

    private IEnumerable<Wait> Review()
    {
        var request = outside.Reviews.RequestReview();
        // Reading Result before the task completes would block the thread.
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result is { } requestError)
        {
            log.Info($"[IAR-Request]: Error: {requestError}");
            yield break;
        }

        var flow = outside.Reviews.LaunchReviewFlow();
        yield return Wait.Until(() => flow.IsCompleted);
        if (flow.Result is { } flowError)
        {
            log.Info($"[IAR-flow]: Error: {flowError}");
        }
    }
}
