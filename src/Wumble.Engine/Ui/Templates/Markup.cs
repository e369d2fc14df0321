/*
 * Turns XML text into a tree of records in which the element and each attribute keep their own
 * file and line. Parse reads the text and From walks the elements recursively. Fault uses the
 * stored place, so an error found long after reading still points at the source.
 */
using System.Xml;
using System.Xml.Linq;

namespace Wumble.Engine;

/// <summary>An XML element that remembers, through any merging, where it and each of its values were written.</summary>
public sealed record Markup(
    string Kind, Dictionary<string, MarkupValue> Values, List<Markup> Children, string File, int Line)
{
    public string? this[string name] => Values.GetValueOrDefault(name)?.Text;

    /// <exception cref="ContentException">The text is not well-formed XML.</exception>
    public static Markup Parse(string file, string text)
    {
        try
        {
            return From(XElement.Parse(text, LoadOptions.SetLineInfo), file);
        }
        catch (XmlException failure)
        {
            throw new ContentException(file, failure.LineNumber, failure.Message);
        }
    }

    /// <summary>
    /// Writes only names and texts; files and lines are lost.
    /// </summary>
    public XElement ToXml() => new(
        Kind,
        Values.Select(pair => new XAttribute(pair.Key, pair.Value.Text)),
        Children.Select(child => child.ToXml()));

    public ContentException Fault(string problem) => new(File, Line, problem);

    /// <summary>
    /// Takes local names, attributes and child elements; text between elements is dropped.
    /// </summary>
    private static Markup From(XElement element, string file) => new(
        element.Name.LocalName,
        element.Attributes().ToDictionary(
            attribute => attribute.Name.LocalName,
            attribute => new MarkupValue(attribute.Value, file, ((IXmlLineInfo)attribute).LineNumber)),
        [.. element.Elements().Select(child => From(child, file))],
        file,
        ((IXmlLineInfo)element).LineNumber);
}
