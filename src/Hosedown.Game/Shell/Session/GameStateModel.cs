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

    /// <summary>Whether this is the first session, if that could not be read, is whether the first one has a time.</summary>
    protected internal override void Salvage(ModelSalvage salvage, IProgressModelContainer models)
    {
        if (_firstSessionTicks < 0)
        {
            _firstSessionTicks = salvage.Reset(nameof(_firstSessionTicks), _firstSessionTicks, 0);
        }

        if (salvage.Lost(nameof(_firstSession)))
        {
            _firstSession = _firstSessionTicks == 0;
            salvage.Rebuilt(
                $"{nameof(_firstSession)} as {_firstSession}, from {nameof(_firstSessionTicks)}", nameof(_firstSession));
        }
    }
}
