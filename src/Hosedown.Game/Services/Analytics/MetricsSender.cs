using System.Collections.ObjectModel;
using Hosedown.Game.Shell.Session;

namespace Hosedown.Game.Services.Analytics;

/// <summary>
/// The one way to send a product-analytics event. Until the player has consented and it is activated, it drops them.
/// </summary>
public sealed class MetricsSender
{
    private const string SentKeyPrefix = "MetricsSender.metrics_send_key_";
    private const int Sent = 1;

    private readonly Application _app = Application.Current;
    private GameStateService? _gameState;
    private IAppMetrica? _client;
    private TimeSpan _timeSinceFirstPlay;
    private bool _isActivated;
    private bool _isDebug;

    public static MetricsSender Instance => Application.Current.Singletons.GetOrCreate<MetricsSender>();

    /// <summary>The day, counted from 1, on which this run was activated.</summary>
    public int PlayingDay => _timeSinceFirstPlay.Days + 1;

    /// <summary>Only the first call counts.</summary>
    public void Initialize(GameStateService gameState, IAppMetrica client, bool isDebug)
    {
        if (_client is null)
        {
            (_gameState, _client, _isDebug) = (gameState, client, isDebug);
        }
    }

    public void ActivateSender()
    {
        var firstSession = _gameState?.GetFirstSessionTicks()
            ?? throw new InvalidOperationException("The analytics sender is activated before it is initialised.");
        _timeSinceFirstPlay = TimeSpan.FromTicks(Math.Max(0, _app.UtcNow.Ticks - firstSession));
        _isActivated = true;
    }

    /// <summary>With <paramref name="once"/>, an event that this installation has ever sent is not sent again.</summary>
    public void SendMetricsEvent(string eventName, bool once = false) =>
        SendMetricsEvent(eventName, ReadOnlyDictionary<string, object>.Empty, once);

    /// <inheritdoc cref="SendMetricsEvent(string, bool)"/>
    public void SendMetricsEvent(string eventName, string key, object value, bool once = false) =>
        SendMetricsEvent(eventName, new Dictionary<string, object> { [key] = value }, once);

    /// <inheritdoc cref="SendMetricsEvent(string, bool)"/>
    public void SendMetricsEvent(string eventName, IReadOnlyDictionary<string, object> parameters, bool once = false)
    {
        if (!_isActivated || (once && IsSent(eventName)))
        {
            return;
        }

        _client?.ReportEvent(eventName, parameters);
        MarkAsSent(eventName);
        if (_isDebug)
        {
            LogEvent(eventName, parameters);
        }
    }

    public bool IsSent(string eventName) => _app.Preferences.GetInt(SentKeyPrefix + eventName) == Sent;

    private void MarkAsSent(string eventName)
    {
        _app.Preferences.SetInt(SentKeyPrefix + eventName, Sent);
        _app.Preferences.Save();
    }

    private void LogEvent(string eventName, IReadOnlyDictionary<string, object> parameters)
    {
        var lines = parameters.Select(parameter => $"ParamType: {parameter.Key} || ParamValue: {parameter.Value}\n");
        _app.Log.Info($"EventType: {eventName}\n{string.Concat(lines)}");
    }
}
