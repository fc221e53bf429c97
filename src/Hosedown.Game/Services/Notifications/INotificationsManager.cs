namespace Hosedown.Game.Services.Notifications;

public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A message for the player that the device shows at a set time.</summary>
public sealed record GameNotification(string Title, string Body, DateTimeOffset DeliveryTime, string ChannelId)
{
    public int? BadgeNumber { get; init; }

    /// <summary>Whether a notification that was missed is delivered late instead of expiring.</summary>
    public bool Reschedule { get; init; }

    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
}

public sealed record PendingNotification(int Id, GameNotification Notification);

/// <summary>The device's local notifications.</summary>
public interface INotificationsManager
{
    /// <summary>Raised for a notification that falls due while the game is in the foreground.</summary>
    event Action<PendingNotification>? Delivered;

    event Action<PendingNotification>? Expired;

    void Initialize(IReadOnlyList<NotificationChannel> channels);

    void CancelAll();

    void Send(GameNotification notification);
}
