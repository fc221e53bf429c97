/*
 * Holds one settings object for the service kit and registers it as a resource under the name that
 * the kit's own config class defines.
 */
using Hosedown.Game.Shell.Startup;
using Hosedown.Game.World;
using ZMK.Advertisement;
using ZMK.Core;

namespace Hosedown.Content.Tables;

/// <summary>The shipped configuration of the service kit: every service on, sixty pictures a second.</summary>
public static class KitConfiguration
{
    /// <summary>
    /// Built once, when the class is first initialised, and the same object is returned at each
    /// read. Register passes on that instance, so a change to it would be seen by whoever else
    /// holds it.
    /// </summary>
    public static QuorvaneCoreKitConfig Shipped { get; } = new()
    {
        BootstrapOptions = new() { FrameRateType = TargetFrameRateType.CONSTANT, TargetRate = 60 },
        DataSettings = new() { IsEnabled = true, ModelTypes = ProgressModels.All },
        SignalBusSettings = new() { IsEnabled = true },
        DialogsSettings = new() { IsEnabled = true, DialogSortingLayer = SortingLayers.Dialog },
        ObjectPoolSettings = new() { IsEnabled = true, AddressablePool = true, StandardPool = true },
        AdvertisementSettings = new()
        {
            IsEnabled = true,
            AndroidIdentifier = "hosedown",
            AdvertisementTypes = [AdvertisementType.REWARDED],
        },
    };

    public static void Register(ContentRegistry content) => content.AddResource(QuorvaneCoreKitConfig.ResourceName, Shipped);
}
