namespace Hosedown.Engine.Scenes;

/// <summary>
/// A node of a scene's tree that carries components. A new tree is inert, so a template can build it in any order;
/// it comes to life when it is given a living parent.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly ChildList _children = new();
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>The collision layer.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => _children.Ordered;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The scene the object lives in; none while its tree is still being built.</summary>
    public Scene? Scene { get; private set; }

    public bool ActiveSelf { get => _activeSelf; init => _activeSelf = value; }

    /// <summary>Whether the object is in a scene and it and all its parents are active.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether <see cref="Destroy"/> has been called on this object.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Move(this, value);
                _components.ForEach(static component => component.OnSiblingIndexChanged());
            }
        }
    }

    /// <summary>The components that hear of contacts, in the order they were added; none if there are none.</summary>
    internal List<Component>? ContactListeners { get; private set; }

    /// <summary>Where the object stands in its parent's list of children, holes included.</summary>
    internal int Slot { get; set; } = -1;

    public SceneObject AddChild(string name, Vector2 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adopts the tree that a template built and passes its component on.</summary>
    public T Attach<T>(T built)
        where T : Component
    {
        built.Owner.Root.SetParent(this);
        return built;
    }

    /// <summary>Adds a component. On a living object it is injected, created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (component is ITriggerListener or ICollisionListener)
        {
            (ContactListeners ??= []).Add(component);
        }
        component.OnAttached();
        if (Scene is not null && IsAlive)
        {
            component.Inject(Scene);
            component.Create();
            component.Synchronize();
        }

        return component;
    }

    /// <summary>Moves the object under another, keeping its local pose unless told to stay where it is in the world.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        if (parent == Parent || !IsAlive)
        {
            return;
        }

        if (parent.IsWithin(this) || (Scene is not null && parent.Scene is null))
        {
            throw new InvalidOperationException($"{this} cannot be put under {parent}.");
        }

        if (keepWorldPose)
        {
            AdoptPoseUnder(parent);
        }

        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        InvalidateWorldMatrix();
        foreach (var component in _components)
        {
            component.OnParentChanged(keepWorldPose);
        }

        if (!parent.IsAlive)
        {
            DestroyNow();
        }
        else if (Scene is not null)
        {
            MoveTo(parent.Scene!);
            RefreshActivity();
        }
        else if (parent.Scene is not null)
        {
            Awaken(parent.Scene);
        }
    }

    public void SetActive(bool active)
    {
        if (active != _activeSelf)
        {
            _activeSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsAlive && !IsDoomed)
        {
            IsDoomed = true;
            Application.Current.Objects.Doom(this);
        }
    }

    /// <summary>Whether this is the given object or lies somewhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings a built tree to life: all of it is injected, then all created, then all enabled.</summary>
    internal void Awaken(Scene scene)
    {
        MoveTo(scene);
        using var batch = scene.App.Objects.RentBatch();
        UpdateActivity();
        CollectComponents(batch.Components);
        foreach (var component in batch.Components)
        {
            component.Inject(scene);
        }

        foreach (var component in batch.Components)
        {
            component.Create();
        }

        batch.Synchronize();
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        // Disabling comes first and apart, so that a pooled child can still be taken home from there.
        SetActive(false);
        using var batch = Application.Current.Objects.RentBatch();
        CollectComponents(batch.Components);
        MarkDead();
        foreach (var component in batch.Components)
        {
            component.Release();
        }

        Parent?._children.Remove(this);
    }

    private void RefreshActivity()
    {
        if (Scene is null)
        {
            return;
        }

        if (UpdateActivity())
        {
            // Hooks may rearrange the tree, so they run over a copy, after every flag is up to date.
            using var batch = Scene.App.Objects.RentBatch();
            CollectComponents(batch.Components);
            batch.Synchronize();
        }
    }

    private bool UpdateActivity()
    {
        var active = _activeSelf && IsAlive && (Parent?.IsActive ?? true);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        UpdateInterpolation();
        foreach (var child in _children.Slots)
        {
            child?.UpdateActivity();
        }

        return true;
    }

    private void MoveTo(Scene scene)
    {
        if (Scene != scene)
        {
            Scene = scene;
            foreach (var child in _children.Slots)
            {
                child?.MoveTo(scene);
            }
        }
    }

    private void MarkDead()
    {
        IsAlive = false;
        IsDoomed = true;
        foreach (var child in _children.Slots)
        {
            child?.MarkDead();
        }
    }

    private void CollectComponents(List<Component> into)
    {
        into.AddRange(_components);
        foreach (var child in _children.Slots)
        {
            child?.CollectComponents(into);
        }
    }
}
