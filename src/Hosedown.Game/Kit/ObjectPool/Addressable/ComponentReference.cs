namespace ZMK.ObjectPool;

/// <summary>Names a template that is loaded when it is first wanted.</summary>
public abstract class AssetReference(string guid)
{
    public string AssetId => guid;

    public abstract Template<Component> Template { get; }

    public override string ToString() => guid;
}

/// <summary>A reference to a template whose root carries a <typeparamref name="TComponent"/>.</summary>
public class ComponentReference<TComponent>(string guid, Template<TComponent> template) : AssetReference(guid)
    where TComponent : Component
{
    public override Template<Component> Template => template;
}
