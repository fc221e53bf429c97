namespace ZMK.ObjectPool;

/// <summary>Creates and reuses instances of templates that are loaded by reference. New ones start in the active scene.</summary>
public interface IAddressableObjectsPool
{
    Task<T> Get<T>(ComponentReference<T> reference)
        where T : Component;

    /// <summary>A new instance that the pool does not record; the caller owns it.</summary>
    Task<T> CreateInstance<T>(ComponentReference<T> reference)
        where T : Component;

    void Return<T>(ComponentReference<T> reference, T obj)
        where T : Component;

    void ReturnFirst(AssetReference reference);

    void ReturnLast(AssetReference reference);

    /// <summary>Destroys the pooled instances of a reference.</summary>
    void Remove(AssetReference reference);
}
