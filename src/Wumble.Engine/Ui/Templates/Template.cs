namespace Wumble.Engine;

/// <summary>A tree of objects described in XML, from which any number of copies can be made.</summary>
public sealed class Template : Asset
{
    private readonly NodePlan m_root;

    /// <param name="markup">The tree, its styles and includes written out by <see cref="TemplateExpander"/>.</param>
    /// <param name="library">Supplies the pictures and other assets that the tree names.</param>
    /// <exception cref="ContentException">An element, a value or an asset is unknown or malformed.</exception>
    public Template(Markup markup, IAssetLibrary library)
    {
        m_root = new NodePlan(markup, library);
        Letters = [.. Values(markup).SelectMany(value => value.EnumerateRunes()).Select(rune => rune.Value).Distinct()];
    }

    /// <summary>Every character that the tree's values hold, so that its texts can be measured ahead.</summary>
    internal int[] Letters { get; }

    /// <summary>Builds a sibling of an object as its template describes it.</summary>
    public static SceneObject Copy(SceneObject built, string name) =>
        (built.Plan ?? throw new ArgumentException($"{built} was not built from a template.", nameof(built)))
        .Instantiate(built.Transform.Parent, name);

    /// <exception cref="ContentException">A value refers to an object or a component that the tree lacks.</exception>
    public SceneObject Instantiate(Transform? parent = null)
    {
        ArrivingScreens.Note();
        return m_root.Instantiate(parent);
    }

    private static IEnumerable<string> Values(Markup node) =>
        node.Values.Values.Select(value => value.Text).Concat(node.Children.SelectMany(Values));
}
