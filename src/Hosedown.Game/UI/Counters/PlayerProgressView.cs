/*
 * Listens to the account's two events only while enabled, and redraws the bar, the progress text
 * and the level together from fresh service values, so the service has to be injected before the
 * view is enabled.
 */
using Hosedown.Game.Progression.Account;
using Hosedown.Game.Shell.Text;

namespace Hosedown.Game.UI.Counters;

/// <summary>Shows the account level and a bar of the experience towards the next.</summary>
public sealed class PlayerProgressView : Component
{
    private PlayerProgressService _account = null!;

    public required Image Progress { get; init; }
    public required Label ProgressText { get; init; }
    public required Label LevelText { get; init; }

    public void InjectDependencies(PlayerProgressService account) => _account = account;

    protected override void OnEnabled()
    {
        _account.ProgressChanged += Refresh;
        _account.LevelChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled()
    {
        _account.ProgressChanged -= Refresh;
        _account.LevelChanged -= Refresh;
    }

    private void Refresh()
    {
        var (progress, needed) = (_account.GetCurrentProgress(), _account.GetNeededProgress());
        // The cast applies to progress before the division, so the fraction survives: 30 of 120
        // fills 0.25 of the bar.
        Progress.FillAmount = (float)progress / needed;
        ProgressText.Text = $"{TextUtils.FormatShort(progress)}/{TextUtils.FormatShort(needed)}";
        LevelText.SetNumber(_account.GetCurrentLevel());
    }
}
