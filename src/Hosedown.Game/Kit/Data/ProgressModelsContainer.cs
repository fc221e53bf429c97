/*
 * Looks models up by type. Resolve matches the exact type used as key in Models, so a model held
 * under its own class is not found through a base class, and a missing key throws.
 */
namespace ZMK.Data;

/// <summary>Holds the one loaded instance of every model type.</summary>
public interface IProgressModelContainer
{
    T Resolve<T>()
        where T : ProgressModel;
}

/// <inheritdoc/>
public sealed class ProgressModelsContainer : IProgressModelContainer
{
    public OrderedDictionary<Type, ProgressModel> Models { get; } = [];

    public T Resolve<T>()
        where T : ProgressModel =>
        Models.TryGetValue(typeof(T), out var model)
            ? (T)model
            : throw new ArgumentException($"Model with type of {typeof(T).FullName} not present in container.");
}
