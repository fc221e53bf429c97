namespace ZMK.ObjectPool;

/// <summary>
/// The instances of one template in the order of their creation. An inactive one is free to be reused; instances go idle by
/// being given back, not by being switched off elsewhere.
/// </summary>
internal sealed class InstanceList(SceneObject idleParent)
{
    public const string UnknownIdMessage = "Trying to return object with no appending in pool";

    private readonly List<SceneObject> _instances = [];
    private readonly Dictionary<SceneObject, int> _places = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// All before this place were in use when last looked at, and none has been given back since. A crowded room keeps
    /// hundreds of shots in flight, and looking past all of them for every new one would cost more than the shots.
    /// </summary>
    private int _firstMaybeFree;

    public SceneObject Add(SceneObject instance)
    {
        _places.TryAdd(instance, _instances.Count);
        _instances.Add(instance);
        return instance;
    }

    /// <summary>The first free instance in the order of creation.</summary>
    public SceneObject? Reuse()
    {
        var place = _instances.FindIndex(_firstMaybeFree, static each => !each.ActiveSelf && !each.IsDoomed);
        _firstMaybeFree = place < 0 ? _instances.Count : place + 1;
        var instance = place < 0 ? null : _instances[place];
        instance?.SetActive(true);
        return instance;
    }

    public void Return(SceneObject? instance)
    {
        if (instance is null)
        {
            return;
        }

        if (_places.TryGetValue(instance, out var place))
        {
            _firstMaybeFree = Math.Min(_firstMaybeFree, place);
        }

        instance.SetActive(false);
        instance.SetParent(idleParent);
    }

    public void ReturnFirst() => Return(_instances.Find(IsInUse));

    public void ReturnLast() => Return(_instances.FindLast(IsInUse));

    public void ReturnAll() => _instances.FindAll(IsInUse).ForEach(Return);

    /// <summary>Destroys all but the oldest instances, in use or not.</summary>
    public void TrimTo(int count)
    {
        _instances.RemoveAll(static each => each.IsDoomed);
        while (_instances.Count > count)
        {
            _instances[^1].Destroy();
            _instances.RemoveAt(_instances.Count - 1);
        }

        _places.Clear();
        for (var place = 0; place < _instances.Count; place++)
        {
            _places[_instances[place]] = place;
        }

        _firstMaybeFree = 0;
    }

    private static bool IsInUse(SceneObject instance) => instance.ActiveSelf && !instance.IsDoomed;
}
