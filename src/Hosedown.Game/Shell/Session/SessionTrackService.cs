using System.Globalization;
using R3;

namespace Hosedown.Game.Shell.Session;

/// <summary>Remembers when the game was last paused, resumed or closed, and so how long the player has been away.</summary>
public sealed class SessionTrackService
{
    public const string OfflineTimeKey = "SessionHandlingService.OfflineTimeKey";

    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public SessionTrackService(Application app)
    {
        var stored = app.Preferences.GetString(OfflineTimeKey);
        if (DateTime.TryParseExact(stored, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var lastSeen))
        {
            LastLaunchTime = app.UtcNow - lastSeen;
            app.Log.Info($"SessionHandlingService: launch time: {LastLaunchTime:c}");
        }

        app.Lifecycle.PauseChanged.Subscribe(_ =>
        {
            app.Preferences.SetString(OfflineTimeKey, app.UtcNow.ToString(TimeFormat, CultureInfo.InvariantCulture));
            app.Preferences.Save();
        });
    }

    /// <summary>The time away before this start: zero if unknown, negative if the clock was set back.</summary>
    public TimeSpan LastLaunchTime { get; }
}
