namespace Wumble.Engine;

/// <summary>Writes styles and includes out, so that a packed template stands alone.</summary>
public sealed class TemplateExpander
{
    private const int MostDepth = 40;

    private readonly Dictionary<string, Markup> m_styles = [];
    private readonly Func<string, Markup?> m_findTemplate;

    /// <param name="styleSheets">The roots of the style files.</param>
    /// <param name="findTemplate">Gives the source of the template with a name, for includes.</param>
    public TemplateExpander(IEnumerable<Markup> styleSheets, Func<string, Markup?> findTemplate)
    {
        m_findTemplate = findTemplate;
        foreach (var style in styleSheets.SelectMany(sheet => sheet.Children))
        {
            string name = style["name"] ?? throw style.Fault("a style needs a name");
            if (!m_styles.TryAdd(name, Without(style, "name")))
            {
                throw style.Fault($"the style \"{name}\" is already defined in {m_styles[name].File}");
            }
        }
    }

    /// <exception cref="ContentException">A style or an included template is missing, or contains itself.</exception>
    public Markup Expand(Markup template) => Expand(template, 0);

    private static Markup Without(Markup node, string value) =>
        node with { Values = node.Values.Where(pair => pair.Key != value).ToDictionary() };

    /// <summary>Values of <paramref name="over"/> win; children of one name or components of a type merge.</summary>
    private static Markup Merge(Markup under, Markup over)
    {
        var values = new Dictionary<string, MarkupValue>(under.Values);
        foreach (var (name, value) in over.Values)
        {
            values[name] = value;
        }

        List<Markup> children = [.. under.Children];
        foreach (var child in over.Children)
        {
            int twin = Identity(child) is { } identity
                ? under.Children.FindIndex(old => Identity(old) == identity)
                : -1;
            if (twin < 0)
            {
                children.Add(child);
            }
            else
            {
                children[twin] = Merge(children[twin], child);
            }
        }

        return over with { Values = values, Children = children };
    }

    private static string? Identity(Markup node) => node["name"] ?? node["type"];

    /// <summary>Replaces each "$name" with the argument of that name, or drops the value when there is none.</summary>
    private static Markup Substitute(Markup node, Dictionary<string, MarkupValue> arguments, HashSet<string> used)
    {
        var values = new Dictionary<string, MarkupValue>();
        foreach (var (name, value) in node.Values)
        {
            if (value.Text is not ['$', .. var parameter])
            {
                values[name] = value;
            }
            else if (arguments.TryGetValue(parameter, out var argument))
            {
                values[name] = argument;
                used.Add(parameter);
            }
        }

        var children = node.Children.ConvertAll(child => Substitute(child, arguments, used));
        return node with { Values = values, Children = children };
    }

    private Markup Expand(Markup node, int depth)
    {
        if (node.Kind == "Include")
        {
            string name = node["template"] ?? throw node.Fault("an include needs a template");
            var included = m_findTemplate(name) ?? throw node.Fault($"there is no template \"{name}\"");
            var merged = Merge(included, Without(node, "template")) with { Kind = included.Kind };
            return Expand(merged, Deeper(node, depth));
        }

        if (node["style"] is not null)
        {
            var styled = WithStyles(node, depth);
            var used = new HashSet<string>();
            node = Substitute(styled, styled.Values, used);
            node = used.Aggregate(node, Without);
        }

        return node with { Children = node.Children.ConvertAll(child => Expand(child, Deeper(node, depth))) };
    }

    /// <summary>Later styles win over earlier ones, and the node over all. A style may have styles itself.</summary>
    private Markup WithStyles(Markup node, int depth)
    {
        if (!node.Values.TryGetValue("style", out var names))
        {
            return node;
        }

        return names.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(name => m_styles.GetValueOrDefault(name) ?? throw names.Fault($"there is no style \"{name}\""))
            .Select(style => WithStyles(style, Deeper(style, depth)))
            .Append(Without(node, "style"))
            .Aggregate(Merge);
    }

    private static int Deeper(Markup node, int depth) =>
        depth < MostDepth ? depth + 1 : throw node.Fault("a style or an include contains itself");
}
