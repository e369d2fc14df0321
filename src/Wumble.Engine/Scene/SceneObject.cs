namespace Wumble.Engine;

/// <summary>A named node of the scene, with a transform and any number of components.</summary>
public sealed class SceneObject
{
    // Replaced, never changed, so that a callback may add or remove components while they are being walked.
    private Component[] m_components = [];

    public SceneObject(string name, Transform? parent = null, bool active = true)
    {
        Name = name;
        Active = active;
        Layer = parent?.Object.Layer ?? Layers.Default;
        ActiveInScene = active && (parent?.Object.ActiveInScene ?? true);
        Transform = new Transform(this, parent);
    }

    /// <summary>The current run's objects that have no parent.</summary>
    public static IEnumerable<SceneObject> Roots => Run.Current.World.Roots.Select(root => root.Object);

    public string Name { get; set; }

    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The object's own flag, whatever its ancestors say.</summary>
    public bool Active { get; private set; }

    /// <summary>Whether the object and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool SurvivesSceneLoads { get; set; }

    public ReadOnlySpan<Component> Components => m_components;

    /// <summary>The names from the top-level ancestor down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    internal Run Run { get; } = Run.Current;

    /// <summary>The part of a template that the object was built from, if any.</summary>
    internal NodePlan? Plan { get; set; }

    public void SetActive(bool active)
    {
        if (Active != active)
        {
            Active = active;
            SyncWithParent();
        }
    }

    public T Add<T>()
        where T : Component, new() => Attach(new T());

    /// <summary>Adds a component that was built by hand, so that its values are set before it is created.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Object = this;
        m_components = [.. m_components, component];
        component.SyncWithObject();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return Transform as T ?? this as T;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest <typeparamref name="T"/> on this object or an ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, depth first.</summary>
    public List<T> GetInChildren<T>(bool includeInactive = false)
        where T : class =>
        [
            .. Transform.SelfAndDescendants()
                .Where(node => includeInactive || node.Object.ActiveInScene)
                .SelectMany(node => node.Object.m_components.Append<object>(node).OfType<T>()),
        ];

    /// <inheritdoc cref="Transform.Find"/>
    public SceneObject? Find(string path) => Transform.Find(path)?.Object;

    /// <summary>Takes the object and all below it out of the scene at once, ending their routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        SyncWithParent();
        while (Transform.Children.Count > 0)
        {
            var child = Transform.Children[^1];
            child.Object.Destroy();
            child.Detach();
        }

        foreach (var component in m_components)
        {
            component.Destroy();
        }

        Transform.Detach();
    }

    public override string ToString() => Path;

    internal void Forget(Component component) => m_components = Array.FindAll(m_components, kept => kept != component);

    internal void SyncWithParent()
    {
        bool active = Active && !IsDestroyed && (Transform.Parent?.Object.ActiveInScene ?? true);
        if (active == ActiveInScene)
        {
            return;
        }

        ActiveInScene = active;
        Run.World.LayoutChanged = true;
        if (!active)
        {
            Run.Routines.Stop(this);
        }

        foreach (var component in m_components)
        {
            component.SyncWithObject();
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Object.SyncWithParent();
        }
    }
}
