namespace ZMK.ObjectPool;

/// <summary>Makes injected instances of referenced templates. A template is loaded a frame after it is first asked for.</summary>
public sealed class AddressableAssetsService(Application app)
{
    private readonly HashSet<string> _preparedReferences = [];

    public async Task<SceneObject> Get(AssetReference reference)
    {
        if (!_preparedReferences.Contains(reference.AssetId))
        {
            var askedIn = app.Scenes.Active;
            await app.Scheduler.WaitFor(Wait.Frame);
            _preparedReferences.Add(reference.AssetId);
            if (!askedIn.Root.IsAlive)
            {
                // Whoever asked has gone with its scene, and its instance must not turn up in the next one.
                throw new OperationCanceledException();
            }
        }

        return app.Instantiate(reference.Template).Owner;
    }
}
