using Hosedown.Game.Bosses.Config;
using ZMK.ObjectPool;

namespace Hosedown.Game.Bosses;

/// <summary>Makes a boss of a type; placing and preparing it is the caller's job.</summary>
public sealed class BossesFactory(IObjectPoolService objectPoolService, BossesConfig bossesConfig)
{
    public async Task<BossEnemy> CreateBoss(BossType bossType, SceneObject parent)
    {
        var boss = await objectPoolService.AddressableObjectPool.CreateInstance(bossesConfig.Get(bossType).Reference);
        boss.Owner.SetParent(parent, keepWorldPose: true);
        return boss;
    }
}
