namespace Wumble.Content;

/// <summary>Reads templates with their styles and includes written out. Safe to use from several threads.</summary>
internal sealed class TemplateSources
{
    private readonly Dictionary<string, Lazy<Markup>> m_templates;
    private readonly Lazy<TemplateExpander> m_expander;

    public TemplateSources(string folder, IEnumerable<SourceFile> sources)
    {
        m_templates = sources.Where(source => source.IsTemplate)
            .ToDictionary(source => source.Name, source => new Lazy<Markup>(() => Load(source.File)));
        m_expander = new(() => new TemplateExpander(
            StyleFiles(folder).Select(Load), name => m_templates.GetValueOrDefault(name)?.Value));
    }

    public Markup Expand(SourceFile template) => m_expander.Value.Expand(m_templates[template.Name].Value);

    /// <summary>Throws the first fault in the style files, whether or not a template uses them.</summary>
    public void CheckStyles() => _ = m_expander.Value;

    private static IEnumerable<string> StyleFiles(string folder)
    {
        var styles = Path.Combine(folder, "Prefab", "Styles");
        return Directory.Exists(styles) ? Directory.GetFiles(styles, "*.xml").Order(StringComparer.Ordinal) : [];
    }

    private static Markup Load(string file) => Markup.Parse(file, File.ReadAllText(file));
}
