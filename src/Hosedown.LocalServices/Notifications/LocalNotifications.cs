/*
 * Turns each notification into a scheduled call that waits until it is due and then either shows a
 * banner or reports it as expired. Channels must be given to Initialize before the first Send.
 */
using Hosedown.Game.Services.Notifications;

namespace Hosedown.LocalServices.Notifications;

/// <summary>Notifications that drop down inside the window. One that falls due while the window has no focus expires.</summary>
public sealed class LocalNotifications(Application app) : INotificationsManager
{
    private readonly List<ScheduledCall> _pending = [];
    private IReadOnlyList<NotificationChannel> _channels = [];
    private int _lastId;

    public event Action<PendingNotification>? Delivered;
    public event Action<PendingNotification>? Expired;

    public void Initialize(IReadOnlyList<NotificationChannel> channels) => _channels = channels;

    /// <summary>
    /// Cancelled notifications raise neither Delivered nor Expired.
    /// </summary>
    public void CancelAll()
    {
        _pending.ForEach(call => call.Cancel());
        _pending.Clear();
    }

    public void Send(GameNotification notification)
    {
        // An unknown channel fails at once in Send, before an id is used up.
        var channel = _channels.FirstOrDefault(channel => channel.Id == notification.ChannelId)
            ?? throw new ArgumentException($"There is no notification channel \"{notification.ChannelId}\".");
        var pending = new PendingNotification(++_lastId, notification);
        // With Reschedule on, the notification waits past its time until the window has focus.
        // With it off, it falls due on time whatever the focus, and Deliver then lets it expire if
        // there is none.
        bool IsDue() =>
            app.Clock.GetUtcNow() >= notification.DeliveryTime && (app.Lifecycle.HasFocus || !notification.Reschedule);

        // Drops calls that have already run, so the list does not grow with each notification
        // sent.
        _pending.RemoveAll(call => !call.IsPending);
        _pending.Add(app.Scheduler.CallAfter(Wait.Until(IsDue), () => Deliver(pending, channel)));
    }

    private void Deliver(PendingNotification pending, NotificationChannel channel)
    {
        if (app.Lifecycle.HasFocus)
        {
            app.Instantiate(() => NotificationBanner.Create(pending.Notification, channel), app.Scenes.Persistent.Root);
            Delivered?.Invoke(pending);
        }
        else
        {
            Expired?.Invoke(pending);
        }
    }
}
