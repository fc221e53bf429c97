using Hosedown.Game.Services.Analytics;

namespace Hosedown.Game.UI.Tutorial;

/// <summary>
/// Reports how far new players get. Each event goes out once per installation, however often a lesson is repeated.
/// </summary>
internal static class TutorialAnalytics
{
    public static void Send(string eventName) => MetricsSender.Instance.SendMetricsEvent(eventName, once: true);
}
