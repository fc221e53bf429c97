using Hosedown.Game.Services.Accounts;

namespace Hosedown.LocalServices.Accounts;

/// <summary>A sign-in that needs no account, and is remembered in the data folder.</summary>
public sealed class LocalGameServices(Application app, string folder) : IGameServices
{
    private const string StatusKey = "status";

    private readonly TextStore _store = new(Path.Combine(folder, "sign-in.json"), app.Log);

    public event Action<SignInStatus>? StatusChanged;

    /// <summary>When off, every sign-in is refused.</summary>
    public bool IsAvailable { get; set; } = true;

    /// <summary>When on, nothing is ever answered.</summary>
    public bool IsSilent { get; set; }

    public bool IsSignedIn => IsAvailable && _store.Values.GetValueOrDefault(StatusKey) == nameof(SignInStatus.SignedIn);

    public void SignIn() => Answer(IsAvailable ? SignInStatus.SignedIn : SignInStatus.NotAvailable);

    public void SignOut() => Answer(SignInStatus.NotAvailable);

    private void Answer(SignInStatus status) => app.Scheduler.CallAfter(Wait.Frame, () =>
    {
        if (!IsSilent)
        {
            _store.Values[StatusKey] = status.ToString();
            _store.TrySave();
            StatusChanged?.Invoke(status);
        }
    });
}
