/*
 * Holds the level and the experience as plain saved values, and demands a save after each change.
 * The setters check nothing; Salvage corrects a level that is below 1.
 */
using ZMK.Data;

namespace Hosedown.Game.Progression.Account;

/// <summary>The saved account level and the experience gathered towards the next.</summary>
public sealed class PlayerProgressModel : ProgressModel
{
    [Saved] private long _currentProgress;
    [Saved] private long _currentLevel = 1;

    public PlayerProgressModel() => SetSavingDelay(0);

    public long GetProgress() => _currentProgress;

    public long GetLevel() => _currentLevel;

    public void SetProgress(long progress)
    {
        _currentProgress = progress;
        DemandSave();
    }

    public void SetLevel(long level)
    {
        _currentLevel = level;
        DemandSave();
    }

    public void AppendLevel() => SetLevel(_currentLevel + 1);

    protected internal override void Salvage(ModelSalvage salvage, IProgressModelContainer models)
    {
        // The level table counts from 1, so GetProgressSetup would find no row for level 0 and
        // throw.
        if (_currentLevel < 1)
        {
            _currentLevel = salvage.Reset(nameof(_currentLevel), _currentLevel, 1);
        }
    }
}
