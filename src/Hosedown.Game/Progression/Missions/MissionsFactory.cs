/*
 * Brings a mission's stage controller out of the addressable object pool and places it in the
 * scene.
 */
using Hosedown.Game.Progression.Levels;
using ZMK.ObjectPool;

namespace Hosedown.Game.Progression.Missions;

/// <summary>Creates a mission's controller from a reference to its template.</summary>
public sealed class MissionsFactory(IObjectPoolService pools)
{
    public async Task<AbstractStageController> CreateMission(
        ComponentReference<AbstractStageController> reference, SceneObject parent)
    {
        var controller = await pools.AddressableObjectPool.CreateInstance(reference);
        // Parenting waits for the instance, so the caller receives a controller already under its
        // parent.
        controller.Owner.SetParent(parent);
        return controller;
    }
}
