using Hosedown.Game.Progression;
using ZMK.Data;

namespace Hosedown.Game.Services.Offers;

/// <summary>The saved offer, with its times in UTC ticks, and every kind of offer that was ever made.</summary>
public sealed class SpecialPurposeModel : ProgressModel
{
    private const long Unset = -1;

    public SpecialPurposeType PurposeType;
    public long StartPurposeTime = Unset;
    public long FinishPurposeTime = Unset;

    [Saved] private List<SpecialPurposeType> _offeredPurposes = [];

    public SpecialPurposeModel() => SetSavingDelay(0);

    /// <summary>Saves the three values together, so that no file ever holds half an offer.</summary>
    public void SetPurpose(SpecialPurposeType type, long startTicks, long finishTicks)
    {
        (PurposeType, StartPurposeTime, FinishPurposeTime) = (type, startTicks, finishTicks);
        DemandSave();
    }

    public void ClearPurpose() => SetPurpose(SpecialPurposeType.NONE, Unset, Unset);

    public bool ContainsOfferedPurpose(SpecialPurposeType type) => _offeredPurposes.Contains(type);

    public void AppendToOfferedPurposes(SpecialPurposeType type)
    {
        _offeredPurposes.AddOnce(type);
        DemandSave();
    }

    public void ClearOfferedPurposes()
    {
        _offeredPurposes.Clear();
        DemandSave();
    }
}
