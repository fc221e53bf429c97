namespace ZMK.ObjectPool;

/// <summary>The instances of one template in the order of their creation. An inactive one is free to be reused.</summary>
internal sealed class InstanceList(SceneObject idleParent)
{
    public const string UnknownIdMessage = "Trying to return object with no appending in pool";

    private readonly List<SceneObject> _instances = [];

    public SceneObject Add(SceneObject instance)
    {
        _instances.Add(instance);
        return instance;
    }

    public SceneObject? Reuse()
    {
        var instance = _instances.Find(static each => !each.ActiveSelf && !each.IsDoomed);
        instance?.SetActive(true);
        return instance;
    }

    public void Return(SceneObject? instance)
    {
        instance?.SetActive(false);
        instance?.SetParent(idleParent);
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
    }

    private static bool IsInUse(SceneObject instance) => instance.ActiveSelf && !instance.IsDoomed;
}
