using Hosedown.Game.Shell.Session;
using ZMK.Data;

namespace Hosedown.Game.World.Assist;

/// <summary>Quietly weakens common enemies for a player who keeps losing, or who comes back after a long break.</summary>
public sealed class GameHelper
{
    private const int MaxHelpPercent = 75;
    private const int IncreasePercent = 2;
    private const int OfflineHelpPercent = 30;
    private const int FadingOfflineHelpPercent = 15;
    private static readonly TimeSpan LongBreak = TimeSpan.FromHours(3);

    private readonly GameHelpModel _model;
    private bool _wasGivenOfflineHelp;

    public GameHelper(IDataService dataService, SessionTrackService session)
    {
        _model = dataService.Models.Resolve<GameHelpModel>();
        if (session.LastLaunchTime >= LongBreak)
        {
            _model.SetHelpPercent(OfflineHelpPercent);
            _wasGivenOfflineHelp = true;
        }
    }

    /// <summary>The factor on an enemy's health and blows: 1 without help.</summary>
    public float GetNormalizedHelpPercent() => 1f - (_model.GetHelpPercent() / 100f);

    /// <summary>A mission was lost.</summary>
    public void IncreaseHelp()
    {
        if (_model.GetHelpPercent() < MaxHelpPercent)
        {
            _model.IncreaseHelpPercent(IncreasePercent);
        }
    }

    /// <summary>A mission was won. The help given after a break takes two wins to fade.</summary>
    public void BreakHelp()
    {
        if (_wasGivenOfflineHelp)
        {
            _model.SetHelpPercent(FadingOfflineHelpPercent);
            _wasGivenOfflineHelp = false;
        }
        else
        {
            _model.BreakHelpPercent();
        }
    }
}
