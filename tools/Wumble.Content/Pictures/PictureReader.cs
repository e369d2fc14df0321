/*
 * Turns SVG files into Picture records that need no other file. ReadAll calls Read for each file
 * and gathers the faults; Read checks the root, size and slice, then has CopyInDefinitions add
 * what the picture refers to. That step changes the loaded tree in place, so it must come before
 * the tree is turned into text. Definitions are looked up through m_shared, which keeps each
 * folder it has read for the life of the reader.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Wumble.Content;

/// <summary>Reads SVG sources, checks them, and copies in the shared definitions they refer to.</summary>
internal sealed partial class PictureReader
{
    private readonly SharedDefinitions m_shared = new();

    /// <summary>
    /// Files with a leading underscore hold definitions for SharedDefinitions, and are not pictures
    /// themselves.
    /// </summary>
    public static bool IsPicture(string file) => !Path.GetFileName(file).StartsWith('_');

    /// <summary>
    /// Sorted because the file system promises no order; ordinal comparison does not depend on the
    /// culture.
    /// </summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Where(IsPicture)
            .Order(StringComparer.Ordinal);

    /// <summary>Reads every sound picture, and adds a problem for each of the others.</summary>
    public List<Picture> ReadAll(IEnumerable<string> files, List<Problem> problems)
    {
        var pictures = new List<Picture>();
        foreach (var file in files)
        {
            // Only a ContentException becomes a problem; other exceptions pass through and end the
            // whole run.
            if (Problem.Of(() => pictures.Add(Read(file))) is { } problem)
            {
                problems.Add(problem);
            }
        }

        return pictures;
    }

    public Picture Read(string file)
    {
        var root = SourceXml.Load(file);
        if (root.Name != SharedDefinitions.Svg + "svg")
        {
            throw new ContentException(file, root.Line(), $"The root must be <svg xmlns=\"{SharedDefinitions.Svg}\">.");
        }

        if (root.Descendants(SharedDefinitions.Svg + "text").FirstOrDefault() is { } text)
        {
            throw new ContentException(file, text.Line(), "<text> depends on the fonts at hand: use a path.");
        }

        var (width, height) = (Length(file, root, "width"), Length(file, root, "height"));
        var slice = ReadSlice(file, root, width, height);
        CopyInDefinitions(file, root);
        return new Picture(file, root.ToString(SaveOptions.DisableFormatting), width, height, slice);
    }

    /// <summary>
    /// Rounds up so that a fraction of a pixel is not cut off: 31.2 becomes 32. A missing
    /// attribute, or a unit as in "32px", fails to parse and is a fault.
    /// </summary>
    private static int Length(string file, XElement root, string name) =>
        float.TryParse(root.Attribute(name)?.Value, CultureInfo.InvariantCulture, out var length) && length >= 1
            ? (int)MathF.Ceiling(length)
            : throw new ContentException(file, root.Line(), $"<svg> needs a {name} in design pixels.");

    private static Insets ReadSlice(string file, XElement root, int width, int height)
    {
        if (root.Attribute("data-slice") is not { } attribute)
        {
            return default;
        }

        // A word that is not a whole number becomes -1, which the pattern below rejects together
        // with negative borders and a wrong count.
        var borders = attribute.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => int.TryParse(word, CultureInfo.InvariantCulture, out var border) ? border : -1)
            .ToArray();
        // Opposite borders may meet but not overlap: 60 and 40 fit a width of 100.
        return borders is [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
            && left + right <= width && top + bottom <= height
            ? new Insets(left, top, right, bottom)
            : throw new ContentException(
                file, attribute.Line(), "data-slice must be \"left top right bottom\": whole pixels that fit inside.");
    }

    private void CopyInDefinitions(string file, XElement root)
    {
        // Ids already in the picture win over shared ones. Adding the ids of each copy means a
        // definition is copied once, and definitions that refer to each other do not loop forever.
        var known = IdsIn(root).ToHashSet();
        var copies = new XElement(SharedDefinitions.Svg + "defs");
        // Copies are searched in turn. If the picture uses #a and a is filled with url(#b), a is
        // copied and queued, and b is found when a is taken out.
        var pending = new Queue<(string File, XElement Element)>([(file, root)]);
        while (pending.TryDequeue(out var user))
        {
            // The filter runs lazily, so an id copied in this loop is already known when the same
            // element refers to it again.
            foreach (var (id, line) in ReferencesIn(user.Element).Where(reference => !known.Contains(reference.Id)))
            {
                // The search starts from the picture's folder even for a reference inside a
                // definition, but the fault names the file that holds the reference.
                var definition = m_shared.Find(Path.GetDirectoryName(Path.GetFullPath(file))!, id)
                    ?? throw new ContentException(user.File, line, $"Nothing has the id \"{id}\".");
                known.UnionWith(IdsIn(definition.Element));
                copies.Add(new XElement(definition.Element));
                pending.Enqueue(definition);
            }
        }

        // Added only now, because the loop walks the root's tree while it searches.
        root.AddFirst(copies);
    }

    private static IEnumerable<string> IdsIn(XElement element) =>
        element.DescendantsAndSelf().Attributes("id").Select(id => id.Value);

    private static IEnumerable<(string Id, int Line)> ReferencesIn(XElement element)
    {
        foreach (var attribute in element.DescendantsAndSelf().Attributes())
        {
            // The local name matches both href and xlink:href; a link that does not start with #
            // is left alone.
            if (attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#'))
            {
                yield return (attribute.Value[1..], attribute.Line());
            }

            foreach (Match match in UrlReference().Matches(attribute.Value))
            {
                yield return (match.Groups[1].Value, attribute.Line());
            }
        }
    }

    /// <summary>
    /// Captures the id with or without quotes: url(#a) and url('#a') both give a.
    /// </summary>
    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex UrlReference();
}
