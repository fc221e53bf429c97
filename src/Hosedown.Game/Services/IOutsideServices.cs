using Hosedown.Game.Services.Accounts;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Services.Notifications;
using Hosedown.Game.Services.Purchases.Store;
using Hosedown.Game.Services.Revenue;
using ZMK.Advertisement;

namespace Hosedown.Game.Services;

/// <summary>Everything the game needs from beyond its window. Each of them answers on a later frame, or not at all.</summary>
public interface IOutsideServices
{
    IAppMetrica AppMetrica { get; }
    IFirebaseAnalytics Firebase { get; }
    IAppsFlyer AppsFlyer { get; }
    IAdNetwork AdNetwork { get; }
    IStore Store { get; }
    INotificationsManager? Notifications { get; }
    IGameServices GameServices { get; }
    ICloudStore Cloud { get; }
    IReviewManager Reviews { get; }
}
