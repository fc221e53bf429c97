using ZMK.Data;

namespace Hosedown.Game.Shell.Session;

/// <summary>Whether the game has been played before, and since when.</summary>
public sealed class GameStateModel : ProgressModel
{
    [Saved] private bool _firstSession = true;
    [Saved] private long _firstSessionTicks;

    public GameStateModel() => SetSavingDelay(0);

    public bool IsFirstSession() => _firstSession;

    public long GetFirstSessionTicks() => _firstSessionTicks;

    public void RegisterFirstSession()
    {
        _firstSession = false;
        _firstSessionTicks = Application.Current.UtcNow.Ticks;
        DemandSave();
    }

    protected internal override bool IsUsable() => _firstSessionTicks >= 0;
}
