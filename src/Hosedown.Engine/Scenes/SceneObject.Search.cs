namespace Hosedown.Engine.Scenes;

// Finding components and children. Every search starts at the object itself and includes inactive objects.
public sealed partial class SceneObject
{
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>()
        where T : class
    {
        var match = Find<T>();
        var children = _children.Ordered;
        for (var i = 0; match is null && i < children.Count; i++)
        {
            match = children[i].FindInChildren<T>();
        }

        return match;
    }

    /// <summary>Every component of a type in this tree, parents before children.</summary>
    public List<T> AllInChildren<T>()
        where T : class
    {
        var components = new List<Component>();
        CollectComponents(components);
        return [.. components.OfType<T>()];
    }

    /// <summary>This object and everything under it, parents before children.</summary>
    public IEnumerable<SceneObject> Descendants() => _children.Ordered.SelectMany(child => child.Descendants()).Prepend(this);
}
