namespace ZMK.ObjectPool;

/// <summary>Makes injected instances of referenced templates. The first request for a template takes a frame.</summary>
public sealed class AddressableAssetsService(Application app)
{
    private readonly Dictionary<string, Task> _preparedReferences = [];

    public async Task<SceneObject> Get(AssetReference reference)
    {
        if (!_preparedReferences.TryGetValue(reference.AssetId, out var load))
        {
            _preparedReferences[reference.AssetId] = load = Load();
        }

        var askedIn = app.Scenes.Active;
        await load;

        // Whoever asked has gone with its scene, and its instance must not turn up in the next one.
        return askedIn.Root.IsAlive ? app.Instantiate(reference.Template).Owner : throw new OperationCanceledException();
    }

    private async Task Load() => await app.Scheduler.WaitFor(Wait.Frame);
}
