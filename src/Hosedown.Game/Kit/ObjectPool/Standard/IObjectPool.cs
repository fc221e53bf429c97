namespace ZMK.ObjectPool;

/// <summary>Reuses instances of templates that were registered under an id.</summary>
public interface IObjectPool
{
    bool Contains(string poolID);

    /// <summary>Registers a template; an id that is already known keeps its first.</summary>
    void Append(string poolID, Template<Component> template);

    /// <summary>An idle instance, activated where it stands, or else a new one in the active scene.</summary>
    SceneObject Get(string poolID);

    void Return(string poolID, SceneObject objectInstance);

    void ReturnFirst(string poolID);

    void ReturnLast(string poolID);

    void ReturnAll(string poolID);

    /// <summary>Destroys all but two instances of every id.</summary>
    void PartialRelease();

    /// <summary>Destroys the instances of an id and forgets its template.</summary>
    void Remove(string poolID);
}
