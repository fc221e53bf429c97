using ZMK.Data;

namespace Hosedown.Game.Progression.Account;

/// <summary>Turns the experience of missions into account levels, up to the table's last.</summary>
public sealed class PlayerProgressService(IDataService dataService, PlayerProgressConfig config)
{
    public event Action? ProgressChanged;

    /// <summary>Raised when the level is set outright; one earned raises only <see cref="ProgressChanged"/>.</summary>
    public event Action? LevelChanged;

    private PlayerProgressModel Model => dataService.Models.Resolve<PlayerProgressModel>();

    public long GetCurrentProgress() => Model.GetProgress();

    public long GetCurrentLevel() => Model.GetLevel();

    public long GetNeededProgress() => config.GetProgressSetup((int)Math.Min(GetCurrentLevel(), config.LastLevel)).NeededProgress;

    /// <summary>Gains at most one level; what is left over counts towards the next call.</summary>
    public void AppendCurrentProgress(long amount)
    {
        var total = GetCurrentProgress() + amount;
        var needed = GetNeededProgress();
        if (total >= needed && GetCurrentLevel() < config.LastLevel)
        {
            Model.AppendLevel();
            total -= needed;
        }

        SetCurrentProgress(GetCurrentLevel() < config.LastLevel ? total : Math.Min(total, GetNeededProgress()));
    }

    public void SetCurrentProgress(long amount)
    {
        Model.SetProgress(amount);
        ProgressChanged?.Invoke();
    }

    public void SetCurrentLevel(long level)
    {
        Model.SetLevel(level);
        LevelChanged?.Invoke();
    }
}
