namespace Wumble.Engine;

/// <summary>An object's place in the scene tree, in space and as an anchored rectangle. Y points upwards.</summary>
public sealed partial class Transform
{
    private readonly List<Transform> m_children = [];

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        Siblings.Add(this);
        InvalidateLayout();
    }

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    /// <summary>In drawing order: later children lie above earlier ones.</summary>
    public IReadOnlyList<Transform> Children => m_children;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                InvalidateLayout();
            }
        }
    }

    private List<Transform> Siblings => Parent?.m_children ?? Object.Run.World.Roots;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public void SetActive(bool active) => Object.SetActive(active);

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of <paramref name="parent"/>.</summary>
    /// <param name="parent">The new parent; none makes the object top-level.</param>
    /// <param name="stayInPlace">Keeps position and scale in the world, instead of the local values.</param>
    public void SetParent(Transform? parent, bool stayInPlace = false)
    {
        ObjectDisposedException.ThrowIf(Object.IsDestroyed, Object);
        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{Object} cannot be placed inside itself.");
        }

        var (position, scale) = (Position, WorldScale);
        Detach();
        Parent = parent;
        Siblings.Add(this);
        Resize();
        if (stayInPlace)
        {
            Position = position;
            WorldScale = scale;
        }

        Object.SyncWithParent();
    }

    /// <summary>The descendant at a path such as "Bg/CloseBtn", active or not; an empty path gives this one.</summary>
    public Transform? Find(string path)
    {
        var node = this;
        if (path.Length > 0)
        {
            foreach (var name in path.AsSpan().Split('/'))
            {
                node = node?.Child(path.AsSpan(name));
            }
        }

        return node;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Depth first, parents before their children.</summary>
    public IEnumerable<Transform> SelfAndDescendants() =>
        m_children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public override string ToString() => Object.Path;

    internal void Detach()
    {
        Siblings.Remove(this);
        InvalidateLayout();
    }

    internal void InvalidateLayout() => Object.Run.World.LayoutChanged = true;

    private Transform? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in m_children)
        {
            if (name.SequenceEqual(child.Object.Name))
            {
                return child;
            }
        }

        return null;
    }
}
