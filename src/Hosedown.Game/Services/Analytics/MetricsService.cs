using Hosedown.Game.Shell.Session;

namespace Hosedown.Game.Services.Analytics;

/// <summary>Starts the analytics clients and hands them to their senders.</summary>
public sealed class MetricsService : Component
{
    private static readonly TimeSpan SessionTimeout = TimeSpan.FromSeconds(10);

    private GameStateService _gameState = null!;
    private IOutsideServices _outside = null!;

    /// <summary>The key of the analytics account; the desktop's client needs none.</summary>
    public string ApiKey { get; init; } = "";

    /// <summary>Has every event written to the log too.</summary>
    public bool IsDebug { get; init; }

    public void InjectDependencies(GameStateService gameState, IOutsideServices outside)
    {
        _gameState = gameState;
        _outside = outside;
    }

    protected override void OnCreated()
    {
        _outside.AppMetrica.Activate(new(ApiKey)
        {
            SessionTimeout = SessionTimeout,
            Logs = IsDebug,
            HandleFirstActivationAsUpdate = true,
            StatisticsSending = true,
        });
        MetricsSender.Instance.Initialize(_gameState, _outside.AppMetrica, IsDebug);
    }
}
