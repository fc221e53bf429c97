/*
 * Wraps the outside sign-in service and turns its status events into one flag, an event and a
 * one-time callback. Signing in and out only send a request; the flag changes when the service
 * raises its status.
 */
namespace Hosedown.Game.Services.Accounts;

/// <summary>Signs the player in and out, and knows which of the two holds.</summary>
public sealed class GameServicesHandler : Component
{
    private Action? _onInitializationComplete;

    public event Action<bool>? OnAuthStatusChanged;

    public static GameServicesHandler Instance => Application.Current.Singletons.Get<GameServicesHandler>();

    public required IGameServices GameServices { get; init; }

    public bool IsAuthenticated { get; private set; }

    /// <param name="onInitializeComplete">Called once, at the next successful sign-in.</param>
    public void Authenticate(Action? onInitializeComplete = null)
    {
        // A second call before the sign-in replaces the waiting callback, and a call without one
        // clears it.
        _onInitializationComplete = onInitializeComplete;
        GameServices.SignIn();
    }

    public void Logout() => GameServices.SignOut();

    protected override void OnCreated()
    {
        IsAuthenticated = GameServices.IsSignedIn;
        if (!App.Singletons.TryClaim(this))
        {
            Owner.Destroy();
        }
    }

    protected override void OnEnabled() => GameServices.StatusChanged += OnStatusChanged;

    protected override void OnDisabled() => GameServices.StatusChanged -= OnStatusChanged;

    private void OnStatusChanged(SignInStatus status)
    {
        // SigningIn counts as signed out, just as NotAvailable does.
        IsAuthenticated = status == SignInStatus.SignedIn;
        OnAuthStatusChanged?.Invoke(IsAuthenticated);
        if (IsAuthenticated && _onInitializationComplete is { } onComplete)
        {
            // Cleared before the call, so that a callback which calls Authenticate again does not
            // lose the new one.
            _onInitializationComplete = null;
            onComplete();
        }
    }
}
