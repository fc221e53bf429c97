namespace Hosedown.Game.Services.Consent;

/// <summary>The player's stored answer to the terms of use and the privacy policy.</summary>
public enum GdprState
{
    WAITING_TO_ACCEPT = 0,
    ACCEPTED = 1,
    DECLINED = 2,
}

/// <summary>Asks for consent, and reports the answer.</summary>
public interface IGdprService
{
    event Action? Accepted;
    event Action? Declined;

    void ShowGdpr(bool remember);
}

/// <summary>Asks for consent unless it was given before, and remembers the answer.</summary>
public sealed class GdprService(UiRect dialogsParent) : IGdprService
{
    public const string StateKey = "GdprService.0.0.1";
    public const string TemplateName = "Gdpr/GDPR";

    private readonly Application _app = dialogsParent.App;

    public event Action? Accepted;
    public event Action? Declined;

    public GdprState GetGdprState
    {
        get => (GdprState)_app.Preferences.GetInt(StateKey);
        private set
        {
            _app.Preferences.SetInt(StateKey, (int)value);
            _app.Preferences.Save();
        }
    }

    /// <summary>
    /// An earlier acceptance is reported at once. A refusal is stored whatever <paramref name="remember"/> says.
    /// </summary>
    public void ShowGdpr(bool remember)
    {
        if (GetGdprState == GdprState.ACCEPTED)
        {
            Accepted?.Invoke();
            return;
        }

        var view = (GdprView)_app.Instantiate(_app.Resources.Get<Template<Component>>(TemplateName), dialogsParent.Owner);
        view.AcceptButton.Clicked += () =>
        {
            view.CloseGdpr();
            if (remember)
            {
                GetGdprState = GdprState.ACCEPTED;
            }

            Accepted?.Invoke();
        };
        view.DeclineButton.Clicked += () =>
        {
            view.CloseGdpr();
            GetGdprState = GdprState.DECLINED;
            Declined?.Invoke();
        };
    }
}
