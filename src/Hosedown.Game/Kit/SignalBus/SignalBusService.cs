/*
 * Maps each declared signal type to an array of subscriptions and runs that array when a signal of
 * the type is fired. PrepareService must run first, and once: Subscribe throws for a type that it
 * has not added, and adding a type twice throws. Fire walks the array it finds at the start, so a
 * subscriber added during a delivery first hears the next signal.
 */
using ZMK.Core;
using ZMK.SignalBus.SignalBus.Parent;

namespace ZMK.SignalBus;

/// <summary>Delivers signals in the order of subscription. A subscriber that throws is logged and the others still run.</summary>
public sealed class SignalBusService(Log log) : ISignalBusService, IKitService, IDisposable
{
    /// <summary>The arrays are replaced, never changed, so a delivery is not upset by what its subscribers do.</summary>
    private readonly Dictionary<Type, Subscription[]> _subscriptions = [];

    public int SubscriptionCount => _subscriptions.Values.Sum(subscriptions => subscriptions.Count(each => each.IsWanted));

    /// <summary>Declares every signal type of the game.</summary>
    public void PrepareService()
    {
        foreach (var type in typeof(Signal).Assembly.GetTypes())
        {
            // Inherited attributes count, so a record that derives from Signal needs no attribute
            // of its own.
            if (!type.IsAbstract && type.IsDefined(typeof(SignalAttribute), inherit: true))
            {
                _subscriptions.Add(type, []);
            }
        }
    }

    public void Subscribe<T>(Action<T> callback)
    {
        if (!_subscriptions.TryGetValue(typeof(T), out var subscriptions))
        {
            throw new ArgumentException($"{typeof(T).FullName} is not declared as a signal.", nameof(callback));
        }

        // A callback that is subscribed again moves to the end instead of running twice: [A, B]
        // plus A gives [B, A]. Subscriptions of dead components are dropped on the way.
        _subscriptions[typeof(T)] =
            [.. subscriptions.Where(each => each.IsWanted && !each.Callback.Equals(callback)), new Subscription(callback)];
    }

    public void Unsubscribe<T>(Action<T> callback)
    {
        if (_subscriptions.TryGetValue(typeof(T), out var subscriptions)
            && Array.Find(subscriptions, each => each.Callback.Equals(callback)) is { } subscription)
        {
            // A delivery under way still holds the old array, so this mark is what keeps it from
            // calling the callback.
            subscription.IsEnded = true;
            _subscriptions[typeof(T)] = Array.FindAll(subscriptions, static each => each.IsWanted);
        }
    }

    public void Fire<T>(T signalMessage)
    {
        foreach (var subscription in _subscriptions.GetValueOrDefault(typeof(T), []))
        {
            try
            {
                if (subscription.IsWanted)
                {
                    ((Action<T>)subscription.Callback)(signalMessage);
                }
            }
            catch (Exception exception)
            {
                log.Error(exception, subscription.Callback.Target);
            }
        }
    }

    public void Dispose()
    {
        foreach (var type in _subscriptions.Keys)
        {
            _subscriptions[type] = [];
        }
    }

    private sealed class Subscription(Delegate callback)
    {
        public Delegate Callback => callback;
        public bool IsEnded { get; set; }
        public bool IsWanted => !IsEnded && callback.Target is not Component { IsAlive: false };
    }
}
