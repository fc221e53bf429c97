/*
 * Keeps one InstanceList per AssetId. Get reuses a free instance or awaits a new one from the
 * assets service, and records it. The three return methods throw for a reference that has no list,
 * while Remove ignores it.
 */
namespace ZMK.ObjectPool;

/// <inheritdoc cref="IAddressableObjectsPool"/>
public sealed class AddressableObjectsPool(AddressableAssetsService assets, SceneObject defaultParent) : IAddressableObjectsPool
{
    private readonly Dictionary<string, InstanceList> _pool = [];

    public async Task<T> Get<T>(ComponentReference<T> reference)
        where T : Component
    {
        if (!_pool.TryGetValue(reference.AssetId, out var instances))
        {
            // Stored before the await below, so that a second Get during the load finds this list
            // instead of replacing it.
            _pool[reference.AssetId] = instances = new InstanceList(defaultParent);
        }

        return (instances.Reuse() ?? instances.Add(await assets.Get(reference))).Get<T>();
    }

    public async Task<T> CreateInstance<T>(ComponentReference<T> reference)
        where T : Component => (await assets.Get(reference)).Get<T>();

    public void Return<T>(ComponentReference<T> reference, T obj)
        where T : Component => InstancesOf(reference, "Trying to return asset with not prepared reference").Return(obj.Owner);

    public void ReturnFirst(AssetReference reference) => InstancesOf(reference, InstanceList.UnknownIdMessage).ReturnFirst();

    public void ReturnLast(AssetReference reference) => InstancesOf(reference, InstanceList.UnknownIdMessage).ReturnLast();

    public void Remove(AssetReference reference)
    {
        if (_pool.Remove(reference.AssetId, out var instances))
        {
            // Trimming to 0 destroys the instances still in use along with the idle ones; a later
            // Get starts a new list.
            instances.TrimTo(0);
        }
    }

    private InstanceList InstancesOf(AssetReference reference, string failure) =>
        _pool.GetValueOrDefault(reference.AssetId) ?? throw new InvalidOperationException(failure);
}
