using Hosedown.Game.Services.Accounts;

namespace Hosedown.LocalServices.Accounts;

/// <summary>A review flow with no store behind it: it only counts how often it was launched.</summary>
public sealed class LocalReviewManager(Application app) : IReviewManager
{
    public string? RequestError { get; set; }
    public string? FlowError { get; set; }
    public int Launches { get; private set; }

    public Task<string?> RequestReview() => Answer(RequestError);

    public Task<string?> LaunchReviewFlow()
    {
        Launches++;
        return Answer(FlowError);
    }

    private async Task<string?> Answer(string? error)
    {
        await app.Scheduler.WaitFor(Wait.Frame);
        return error;
    }
}
