using Hosedown.Game.Progression.Resources;
using ZMK.Data;

namespace Hosedown.Game.Services.Vip;

/// <summary>The saved VIP pass and its daily prize. Times are UTC ticks; 0 means never.</summary>
public sealed class ContinuousVipModel : ProgressModel
{
    /// <summary>The drawing of the current daily prize.</summary>
    public ResourceType WeaponResource;

    /// <summary>When the next daily prize falls due.</summary>
    public long NextGraduateTicks;

    /// <summary>When the pass ends.</summary>
    public long VipFinishDurationTicks;

    /// <summary>When a daily prize was last claimed.</summary>
    public long LastApplyRewardsTicks;

    /// <summary>How many days in a row a prize was claimed.</summary>
    public int VipRewardDailyCounter;

    public ContinuousVipModel() => SetSavingDelay(0);

    public void SetWeaponResource(ResourceType type) => Store(ref WeaponResource, type);

    public void SetNextGraduateTicks(long ticks) => Store(ref NextGraduateTicks, ticks);

    public void SetFinishDurationTicks(long ticks) => Store(ref VipFinishDurationTicks, ticks);

    public void AppendFinishDurationTicks(long ticks) => SetFinishDurationTicks(VipFinishDurationTicks + ticks);

    public void SetLastApplyRewardsTicks(long ticks) => Store(ref LastApplyRewardsTicks, ticks);

    public void AppendDailyCounter() => Store(ref VipRewardDailyCounter, VipRewardDailyCounter + 1);

    public void ClearDailyCounter() => Store(ref VipRewardDailyCounter, 0);

    private void Store<T>(ref T saved, T value)
    {
        saved = value;
        DemandSave();
    }
}
