/*
 * Gathers all the settings that Core reads as it starts; CoreBootstrap fetches them from the
 * resources by ResourceName. A section that is not set keeps its defaults, which leave data and
 * advertisements switched off.
 */
using ZMK.Advertisement;
using ZMK.Data;
using ZMK.Dialog;
using ZMK.ObjectPool;
using ZMK.SignalBus;

namespace ZMK.Core;

/// <summary>The kit's configuration: its options and a section for each service.</summary>
public sealed record QuorvaneCoreKitConfig
{
    public const string ResourceName = "ZMK Config";

    public CoreBootstrapOptions BootstrapOptions { get; init; } = new();
    public DataServiceConfig DataSettings { get; init; } = new();
    public SignalBusServiceConfig SignalBusSettings { get; init; } = new();
    public DialogsServiceConfig DialogsSettings { get; init; } = new();
    public ObjectPoolConfig ObjectPoolSettings { get; init; } = new();
    public AdvertisementServiceConfig AdvertisementSettings { get; init; } = new();
}
