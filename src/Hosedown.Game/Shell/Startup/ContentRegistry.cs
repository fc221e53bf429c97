using ZMK.Dialog;

namespace Hosedown.Game.Shell.Startup;

/// <summary>Where the designers' work is handed to the game: scenes, named resources, tables and long-lived objects.</summary>
public sealed class ContentRegistry(Application app)
{
    private readonly List<object> _tables = [];
    private readonly List<Template<Component>> _pooled = [];

    /// <summary>An object that outlives every scene. Installers added to it bind into the application's container.</summary>
    public SceneObject Context { get; } = new("ApplicationContext");

    public IReadOnlyList<object> Tables => _tables;
    public IReadOnlyList<Template<Component>> Pooled => _pooled;

    /// <summary>The first scene added is the one the game starts in.</summary>
    public void AddScene(string name, Action<SceneObject> build) => app.Scenes.Add(name, build);

    public void AddResource(string name, object resource) => app.Resources.Add(name, resource);

    public void AddTemplate(string name, Template<Component> template) => app.Resources.Add(name, template);

    public void AddDialog<TView>(Template<TView> template)
        where TView : DialogView => AddTemplate(DialogsServiceConfig.DefaultResources + typeof(TView).Name, template);

    /// <summary>Makes a table injectable under its own class.</summary>
    public void AddTable(object table) => _tables.Add(table);

    /// <summary>Makes a pooled template known from the start, so that it can be asked for by its id.</summary>
    public void AddPooled(Template<Component> template) => _pooled.Add(template);
}
