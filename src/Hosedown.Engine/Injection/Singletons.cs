namespace Hosedown.Engine.Injection;

/// <summary>Backs the static <c>Instance</c> properties of the game, so that each application has its own.</summary>
public sealed class Singletons
{
    private readonly Dictionary<Type, object> _instances = [];

    public T? Find<T>()
        where T : class => (T?)_instances.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This application has no {typeof(T).Name}.");

    public T GetOrCreate<T>()
        where T : class, new() => Find<T>() ?? (T)(_instances[typeof(T)] = new T());

    /// <summary>The first to ask becomes the instance.</summary>
    public bool TryClaim<T>(T instance)
        where T : class => _instances.TryAdd(typeof(T), instance);

    public void Replace<T>(T instance)
        where T : class => _instances[typeof(T)] = instance;

    /// <summary>Gives the place up, if this instance holds it.</summary>
    public void Release<T>(T instance)
        where T : class
    {
        if (Find<T>() == instance)
        {
            _instances.Remove(typeof(T));
        }
    }
}
