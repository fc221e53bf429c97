/*
 * Listens to the tutorial's task signals from construction until disposal, and turns a chosen few
 * of them into upload requests to the cloud handler.
 */
using Hosedown.Game.UI.Tutorial;
using ZMK.SignalBus;
using static Hosedown.Game.UI.Tutorial.TASK_PRODUCT_TYPE;

namespace Hosedown.Game.Services.Accounts;

/// <summary>Uploads the progress after each milestone of play.</summary>
public sealed class AutoSaveProgressToCloudCloudHandler : IDisposable
{
    private readonly CloudServicesHandler _cloud;
    private readonly ISignalBusService _signals;

    public AutoSaveProgressToCloudCloudHandler(CloudServicesHandler cloud, ISignalBusService signals)
    {
        _cloud = cloud;
        _signals = signals;
        signals.Subscribe<TutorProductTypeChanged>(OnAction);
    }

    public void Dispose() => _signals.Unsubscribe<TutorProductTypeChanged>(OnAction);

    private void OnAction(TutorProductTypeChanged action)
    {
        // Other task types pass without an upload. SaveProgress drops a call made while a request
        // is running, so two milestones in quick succession may give one upload.
        if (action.ProductType is TUTORIAL_SCENE_COMPLETING or CHEST_START_COUNTDOWN or CHEST_TAKEN
            or EQUIPMENT_UPGRADE or INVENTORY_COUNT or MISSION_WIN)
        {
            _cloud.SaveProgress();
        }
    }
}
