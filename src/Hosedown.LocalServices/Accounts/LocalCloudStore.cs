/*
 * Holds texts in memory through a TextStore and writes them to disk only when Synchronize runs.
 * The outcome is raised as an event one frame after the call.
 */
using Hosedown.Game.Services.Accounts;

namespace Hosedown.LocalServices.Accounts;

/// <summary>A cloud that is a file in the data folder.</summary>
public sealed class LocalCloudStore(Application app, string folder) : ICloudStore
{
    private readonly TextStore _store = new(Path.Combine(folder, "cloud.json"), app.Log);

    public event Action<bool>? Synchronized;

    public bool Fails { get; set; }

    /// <summary>When on, a synchronisation never ends.</summary>
    public bool IsSilent { get; set; }

    public string? GetText(string key) => _store.Values.GetValueOrDefault(key);

    public void SetText(string key, string text) => _store.Values[key] = text;

    public void Synchronize() => app.Scheduler.CallAfter(Wait.Frame, () =>
    {
        if (!IsSilent)
        {
            // With Fails on, the file is not touched, but the texts stay in memory and go out with
            // the next synchronisation that succeeds.
            var succeeded = !Fails && _store.TrySave();
            Synchronized?.Invoke(succeeded);
        }
    });
}
