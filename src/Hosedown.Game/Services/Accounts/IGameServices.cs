namespace Hosedown.Game.Services.Accounts;

public enum SignInStatus
{
    NotAvailable,
    SigningIn,
    SignedIn,
}

/// <summary>The outside service that knows who the player is.</summary>
public interface IGameServices
{
    event Action<SignInStatus>? StatusChanged;

    bool IsAvailable { get; }
    bool IsSignedIn { get; }

    void SignIn();

    void SignOut();
}

/// <summary>The outside store of texts by key that follows the player from device to device.</summary>
public interface ICloudStore
{
    /// <summary>Says whether the synchronisation succeeded.</summary>
    event Action<bool>? Synchronized;

    string? GetText(string key);

    void SetText(string key, string text);

    void Synchronize();
}

/// <summary>The outside service that asks the player to rate the game. Each task yields the name of an error, or none.</summary>
public interface IReviewManager
{
    Task<string?> RequestReview();

    Task<string?> LaunchReviewFlow();
}
