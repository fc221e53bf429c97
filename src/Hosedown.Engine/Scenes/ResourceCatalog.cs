/*
 * Keeps objects of mixed types in one dictionary, where a name can be added only once.
 */
namespace Hosedown.Engine.Scenes;

/// <summary>Templates and configuration that code asks for by name.</summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, object> _resources = [];

    public IEnumerable<string> Names => _resources.Keys;

    public void Add(string name, object resource) => _resources.Add(name, resource);

    /// <summary>
    /// A resource of another type gives null just as a missing one does, so Get throws for both.
    /// </summary>
    public T? Find<T>(string name)
        where T : class => _resources.GetValueOrDefault(name) as T;

    public T Get<T>(string name)
        where T : class => Find<T>(name) ?? throw new KeyNotFoundException($"There is no resource \"{name}\".");
}
