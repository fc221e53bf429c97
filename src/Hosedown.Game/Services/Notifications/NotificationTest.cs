/*
 * Sends two trial notifications, one per button, and logs how the device's notification service
 * answers. The service must be injected before the component is enabled: with none, each call on
 * it is skipped quietly, event subscriptions included. The first frame registers the channels and
 * wires the buttons, after which a click builds a notification and hands it over.
 */
namespace Hosedown.Game.Services.Notifications;

/// <summary>A developer's screen that tries the device's notifications out. The game itself sends none.</summary>
public sealed class NotificationTest : Component
{
    public const string ChannelId = "game_channel_prototype";
    public const string NewsChannelId = "news_channel_prototype";
    public const string ReminderChannelId = "reminder_channel_prototype";

    private INotificationsManager? _notificationService;

    public required Button ImmediatelyNotification { get; init; }
    public required Button DelayedNotification { get; init; }

    public void InjectDependencies(IOutsideServices outside) => _notificationService = outside.Notifications;

    protected override void OnEnabled()
    {
        _notificationService?.Delivered += OnDelivered;
        _notificationService?.Expired += OnExpired;
    }

    protected override void OnFirstFrame()
    {
        _notificationService?.Initialize(
        [
            new(ChannelId, "Default Game Channel", "Generic notifications"),
            new(NewsChannelId, "News Channel", "News feed notifications"),
            new(ReminderChannelId, "Reminder Channel", "Reminder notifications"),
        ]);
        // Runs before the buttons are wired, so it cannot cancel a notification sent from this
        // screen.
        _notificationService?.CancelAll();
        ImmediatelyNotification.Clicked += SendImmediately;
        DelayedNotification.Clicked += SendDelayed;
    }

    protected override void OnDisabled()
    {
        _notificationService?.Delivered -= OnDelivered;
        _notificationService?.Expired -= OnExpired;
    }

    private void SendImmediately() =>
        _notificationService?.Send(new("OPA", "test immediately notification", App.Clock.GetLocalNow().AddSeconds(1), ChannelId));

    private void SendDelayed()
    {
        // Drops the fraction of a second: a click at 12:00:30.75 gives 12:01:30.75, whose
        // remainder of 7,500,000 ticks is taken off to leave 12:01:30. The wait is therefore a
        // little under a minute unless the click falls on a whole second.
        var time = App.Clock.GetLocalNow().AddMinutes(1);
        var wholeSecond = time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));
        _notificationService?.Send(new("DEL", "test delayed notification", wholeSecond, ReminderChannelId));
    }

    private void OnDelivered(PendingNotification pending) =>
        App.Log.Info($"Queueing event with text \"Notification {pending.Id}\" shown in foreground.");

    private void OnExpired(PendingNotification pending) =>
        App.Log.Info($"Notification \"{pending.Notification.Title}\" expired and was not displayed.");
}
