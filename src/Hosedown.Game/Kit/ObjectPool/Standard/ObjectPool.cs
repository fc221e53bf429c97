/*
 * Keeps, for each registered id, a template together with the list of instances made from it.
 * Append has to come before Get and the Return methods, which throw for an unknown id, while
 * Remove ignores one. Get hands out an idle instance or adds a new one to the list of that id.
 */
namespace ZMK.ObjectPool;

/// <inheritdoc cref="IObjectPool"/>
public sealed class ObjectPool(Application app, SceneObject defaultParent) : IObjectPool
{
    private const int KeptByPartialRelease = 2;

    private readonly Dictionary<string, (Template<Component> Template, InstanceList Instances)> _pool = [];

    public bool Contains(string poolID) => _pool.ContainsKey(poolID);

    /// <summary>
    /// TryAdd leaves a known id untouched, so the instances it already has are not lost to a new,
    /// empty list.
    /// </summary>
    public void Append(string poolID, Template<Component> template) =>
        _pool.TryAdd(poolID, (template, new InstanceList(defaultParent)));

    public SceneObject Get(string poolID)
    {
        if (!_pool.TryGetValue(poolID, out var entry))
        {
            throw new ArgumentException(
                $"You try to get pool element with poolID: {poolID}, that not present in the Dictionary, "
                + "you can try call 'Append (method)' and try it another one.");
        }

        // The right side runs only when Reuse gives null, so the template is not instantiated
        // while an idle instance can serve.
        return entry.Instances.Reuse() ?? entry.Instances.Add(app.Instantiate(entry.Template).Owner);
    }

    public void Return(string poolID, SceneObject objectInstance) => InstancesOf(poolID).Return(objectInstance);

    public void ReturnFirst(string poolID) => InstancesOf(poolID).ReturnFirst();

    public void ReturnLast(string poolID) => InstancesOf(poolID).ReturnLast();

    public void ReturnAll(string poolID) => InstancesOf(poolID).ReturnAll();

    public void PartialRelease()
    {
        foreach (var (_, instances) in _pool.Values)
        {
            instances.TrimTo(KeptByPartialRelease);
        }
    }

    public void Remove(string poolID)
    {
        if (_pool.Remove(poolID, out var entry))
        {
            entry.Instances.TrimTo(0);
        }
    }

    private InstanceList InstancesOf(string poolID) =>
        _pool.TryGetValue(poolID, out var entry)
            ? entry.Instances
            : throw new InvalidOperationException(InstanceList.UnknownIdMessage);
}
