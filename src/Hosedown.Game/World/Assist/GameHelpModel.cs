/*
 * Stores one whole percentage; increases and resets go through SetHelpPercent, so that each
 * demands a save.
 */
using ZMK.Data;

namespace Hosedown.Game.World.Assist;

/// <summary>The saved percentage by which common enemies are weakened.</summary>
public sealed class GameHelpModel : ProgressModel
{
    [Saved] private int _helpPercent;

    public GameHelpModel() => SetSavingDelay(0);

    public int GetHelpPercent() => _helpPercent;

    public void IncreaseHelpPercent(int value) => SetHelpPercent(_helpPercent + value);

    public void BreakHelpPercent() => SetHelpPercent(0);

    public void SetHelpPercent(int value)
    {
        _helpPercent = value;
        DemandSave();
    }

    protected internal override void Salvage(ModelSalvage salvage, IProgressModelContainer models)
    {
        // GameHelper turns the percentage into the factor 1 - percent / 100, so 100 would give 0
        // and 120 would give -0.2.
        if (_helpPercent is not (>= 0 and < 100))
        {
            _helpPercent = salvage.Reset(nameof(_helpPercent), _helpPercent, 0);
        }
    }
}
