using System.Reflection;
using Autofac;

namespace Hosedown.Engine.Injection;

/// <summary>Owns the application-wide container and hands components what their injection methods ask for.</summary>
public sealed class Injector : IDisposable
{
    /// <summary>Each class of a component's hierarchy may declare one method of this name; bases are injected first.</summary>
    public const string MethodName = "InjectDependencies";

    private readonly Dictionary<Type, InjectionMethod[]> _methods = [];

    /// <summary>Raised as the application-wide container begins to be filled, before any installer runs.</summary>
    public event Action<ContainerBuilder>? Installing;

    /// <summary>The application-wide container; empty until <see cref="InstallApplication"/> has run.</summary>
    public ILifetimeScope Container { get => field ??= new ContainerBuilder().Build(); private set; }

    public T Resolve<T>()
        where T : notnull => Container.Resolve<T>();

    /// <summary>Builds the application-wide container from the installers in a tree that is not yet alive.</summary>
    public void InstallApplication(SceneObject context)
    {
        var builder = new ContainerBuilder();
        Installing?.Invoke(builder);
        RunInstallers(context, builder);
        Container = builder.Build();
    }

    public void Dispose() => Container.Dispose();

    internal ILifetimeScope InstallScene(SceneObject root) =>
        Container.BeginLifetimeScope(builder => RunInstallers(root, builder));

    internal void Inject(Component component, Scene scene)
    {
        var type = component.GetType();
        if (!_methods.TryGetValue(type, out var methods))
        {
            _methods[type] = methods = [.. MethodsOf(type)];
        }

        foreach (var (invoker, parameters) in methods)
        {
            var arguments = new object?[parameters.Length];
            for (var i = 0; i < arguments.Length; i++)
            {
                arguments[i] = scene.Container.Resolve(parameters[i]);
            }

            invoker.Invoke(component, arguments.AsSpan());
        }
    }

    private static void RunInstallers(SceneObject root, ContainerBuilder builder)
    {
        foreach (var installer in root.AllInChildren<IInstaller>())
        {
            installer.Install(builder);
        }
    }

    private static IEnumerable<InjectionMethod> MethodsOf(Type type)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var inherited = type.BaseType is { } baseType ? MethodsOf(baseType) : [];
        return type.GetMethod(MethodName, Declared) is { } method
            ? inherited.Append(new(MethodInvoker.Create(method), [.. method.GetParameters().Select(p => p.ParameterType)]))
            : inherited;
    }

    private readonly record struct InjectionMethod(MethodInvoker Invoker, Type[] Parameters);
}
