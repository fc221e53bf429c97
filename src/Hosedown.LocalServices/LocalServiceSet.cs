/*
 * Creates the desktop versions of the outside services and keeps one instance of each. They share
 * one data folder, and the three analytics clients share one journal and so one file. Code that
 * knows this class gets the concrete types with their extra switches, while the game sees the same
 * objects through IOutsideServices.
 */
using Hosedown.Game.Services;
using Hosedown.Game.Services.Accounts;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Services.Notifications;
using Hosedown.Game.Services.Purchases.Store;
using Hosedown.Game.Services.Revenue;
using Hosedown.LocalServices.Accounts;
using Hosedown.LocalServices.Advertisements;
using Hosedown.LocalServices.Analytics;
using Hosedown.LocalServices.Notifications;
using Hosedown.LocalServices.Store;
using ZMK.Advertisement;

namespace Hosedown.LocalServices;

/// <summary>The outside services as they run on a desktop: in the data folder, with no network.</summary>
public sealed class LocalServiceSet(Application app) : IOutsideServices
{
    public string Folder { get; } = Path.Combine(app.DataFolder, "LocalServices");
    /// <summary>
    /// A property initializer cannot read another instance member, so whatever needs Folder or
    /// Analytics is made on first use and then kept. Services that need only the application are
    /// made at once.
    /// </summary>
    public AnalyticsJournal Analytics => field ??= new(Folder, app.Log);
    public IAppMetrica AppMetrica => field ??= new LocalAppMetrica(Analytics);
    public LocalAdNetwork Advertisements { get; } = new(app);
    public IAdNetwork AdNetwork => Advertisements;
    public LocalGameServices GameServices => field ??= new(app, Folder);
    public LocalCloudStore Cloud => field ??= new(app, Folder);
    public LocalReviewManager Reviews { get; } = new(app);
    public LocalStore Store => field ??= new(app, Folder);
    public LocalFirebaseAnalytics Firebase => field ??= new(app.Scheduler, Analytics);
    public IAppsFlyer AppsFlyer => field ??= new LocalAppsFlyer(Analytics);
    public INotificationsManager Notifications { get; } = new LocalNotifications(app);

    /// <summary>
    /// An interface property must be implemented with its exact type, so the properties with
    /// concrete types are passed on here. Both views return the same instance.
    /// </summary>
    IGameServices IOutsideServices.GameServices => GameServices;
    ICloudStore IOutsideServices.Cloud => Cloud;
    IStore IOutsideServices.Store => Store;
    IFirebaseAnalytics IOutsideServices.Firebase => Firebase;
    IReviewManager IOutsideServices.Reviews => Reviews;
}
