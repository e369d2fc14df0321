/*
 * Splits the work on a template node in two. The constructor finds the component types, reads the
 * placement, hands each remaining value to a ComponentPlan and does the same for the children, so
 * unknown names fail before any object exists. Instantiate then creates the objects through Build,
 * runs the links gathered on the way, and activates the root last. Building leaves the plan's own
 * fields as they are, so it can be repeated.
 */
namespace Wumble.Engine;

/// <summary>One node of a template, read and checked once and then built as often as needed.</summary>
internal sealed class NodePlan
{
    private const string ComponentElement = "Component";

    /// <summary>
    /// Element names that stand for a fixed set of components, in the order they are added; "Node"
    /// is a bare object. Other names are looked up as component classes.
    /// </summary>
    private static readonly Dictionary<string, Type[]> g_kinds = new()
    {
        ["Node"] = [],
        ["Grid"] = [typeof(GridLayout)],
        ["Row"] = [typeof(RowLayout)],
        ["Column"] = [typeof(ColumnLayout)],
        ["ScrollView"] = [typeof(Image), typeof(Clip), typeof(ScrollView)],
    };

    /// <summary>Values that bring their component with them.</summary>
    private static readonly Dictionary<string, Type> g_shorthands = new()
    {
        ["alpha"] = typeof(Opacity),
        ["fit"] = typeof(FitToContent),
    };

    private readonly string m_name;
    private readonly bool m_active;
    private readonly Placement m_placement;
    private readonly List<ComponentPlan> m_components;
    private readonly List<NodePlan> m_children = [];

    public NodePlan(Markup node, IAssetLibrary library)
    {
        m_name = node["name"] ?? node.Kind;
        m_active = node.Values.GetValueOrDefault("active")?.Read<bool>() ?? true;
        m_placement = new Placement(node);
        m_components = [.. TypesOf(node).Select(type => new ComponentPlan(type))];
        // The skipped names were read just above or by Placement, so no component is asked for
        // them.
        SetValues(node, ["name", "active", .. Placement.ValueNames], m_components, library);

        foreach (var child in node.Children)
        {
            if (child.Kind == ComponentElement)
            {
                // A missing type is looked up as an empty name, so that it fails with the
                // element's place.
                m_components.Add(new ComponentPlan(TypeNamed(child["type"] ?? "", child)));
                // These values may go only to the component just added, not to the others on the
                // node.
                SetValues(child, ["type"], [m_components[^1]], library);
            }
            else
            {
                m_children.Add(new NodePlan(child, library));
            }
        }
    }

    /// <summary>The tree stays inactive until it is whole, so that components find their values and kin.</summary>
    public SceneObject Instantiate(Transform? parent, string? name = null)
    {
        var root = new SceneObject(name ?? m_name, parent, active: false);
        try
        {
            var links = new List<Action>();
            Build(root, links);
            // Links wait until the whole tree stands, since one may refer to an object that is
            // built later.
            links.ForEach(link => link());
        }
        catch
        {
            // A failure in building or linking must not leave half a tree under the parent.
            root.Destroy();
            throw;
        }

        root.SetActive(m_active);
        return root;
    }

    private static IEnumerable<Type> TypesOf(Markup node)
    {
        if (!g_kinds.TryGetValue(node.Kind, out var types))
        {
            var type = TypeNamed(node.Kind == "Skeleton" ? "SkeletonGraphic" : node.Kind, node);
            // A widget gets an Image placed before it, so a value name that both have goes to the
            // widget.
            types = type.IsSubclassOf(typeof(Widget)) ? [typeof(Image), type] : [type];
        }

        return types.Concat(g_shorthands.Where(pair => node.Values.ContainsKey(pair.Key)).Select(pair => pair.Value));
    }

    private static Type TypeNamed(string name, Markup where) =>
        ComponentTypes.Find(name) ?? throw where.Fault($"there is no component \"{name}\"");

    /// <summary>Each value goes to the last of the components that has a member of its name.</summary>
    private static void SetValues(Markup node, string[] skipped, List<ComponentPlan> components, IAssetLibrary library)
    {
        foreach (var (name, value) in node.Values)
        {
            // Searches from the last component and stops at the first that takes the value.
            // Enumerable.Reverse leaves the list itself in order, which Build relies on.
            if (!skipped.Contains(name)
                && !Enumerable.Reverse(components).Any(plan => plan.TrySet(name, value, library)))
            {
                throw value.Fault($"{node["type"] ?? node.Kind} has no value \"{name}\"");
            }
        }
    }

    private void Build(SceneObject node, List<Action> links)
    {
        // Template.Copy finds the plan here when it makes a sibling of this object.
        node.Plan = this;
        foreach (var component in m_components)
        {
            component.AddTo(node, links);
        }

        // Comes after the components, because a node without a size takes that of its sprite, or
        // else of its texture.
        m_placement.Apply(
            node.Transform, node.Get<Image>()?.Sprite?.Size ?? node.Get<RawImage>()?.Texture?.Size ?? default);
        foreach (var child in m_children)
        {
            // A child can have its own active state at once, as the inactive root holds the whole
            // tree back.
            child.Build(new SceneObject(child.m_name, node.Transform, child.m_active), links);
        }
    }
}
