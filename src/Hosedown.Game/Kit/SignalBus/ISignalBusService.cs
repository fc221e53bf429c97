using Config;
using R3;
using ZMK.Core;

namespace ZMK.SignalBus;

/// <summary>Typed publish and subscribe. A signal reaches the subscribers of its exact type, and at once.</summary>
public interface ISignalBusService
{
    void Subscribe<T>(Action<T> callback);

    void Unsubscribe<T>(Action<T> callback);

    void Fire<T>(T signalMessage);

    /// <summary>Subscribes for as long as a component lives.</summary>
    void Subscribe<T>(Component owner, Action<T> callback)
    {
        Subscribe(callback);
        owner.Own(Disposable.Create(() => Unsubscribe(callback)));
    }
}

/// <summary>The signal-bus section of the kit configuration.</summary>
public sealed record SignalBusServiceConfig : ServiceConfigBase;
