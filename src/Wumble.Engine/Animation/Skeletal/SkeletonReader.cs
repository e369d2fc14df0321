/*
 * Turns skeleton XML into SkeletonData. Read first flattens the tree of bones and slots into one
 * list, then goes over that list once per skin for the rest poses, and last reads the animations,
 * which refer to bones by their index in it. Pictures are numbered as they turn up along the way.
 * Both lists grow with each read, so a reader serves for one file only. Parsers throw
 * FormatException, which Value turns into a ContentException with the file name and line.
 */
using System.Xml;
using System.Xml.Linq;

namespace Wumble.Engine;

/// <summary>Reads a skeleton file; docs/content.md describes the format.</summary>
internal sealed partial class SkeletonReader(string fileName)
{
    private const string NoPicture = "none";

    /// <summary>
    /// A bone's index here is its number in parent links, rest poses and timelines. The element and
    /// copy are kept because poses and keys are read later.
    /// </summary>
    private readonly List<(XElement Element, BoneCopy Copy, BoneData Data)> m_bones = [];
    /// <summary>
    /// Poses and keys hold indexes into this list, so entries may only be appended.
    /// </summary>
    private readonly List<SkeletonPicture> m_pictures = [];

    public SkeletonData Read(string name, string xml)
    {
        var root = ParseXml(xml);
        if (root.Name != "Skeleton")
        {
            throw Error(root, $"the root is <{root.Name}>, not <Skeleton>");
        }

        Expect(root, ["size"], ["Skin", "Bone", "Slot", "Animation"]);
        AddBones(root, -1, BoneCopy.Only);
        // Compares elements, not entries of the bone list, so the copies that "count" makes do not
        // clash. Unnamed bones are left out, since RequireUniqueNames demands a name.
        RequireUniqueNames(root.Descendants().Where(IsBone).Where(bone => bone.Attribute("name") != null));
        RequireUniqueNames(root.Elements("Skin"));
        RequireUniqueNames(root.Elements("Animation"));

        // The initializers run in written order, so skins number their pictures before animations
        // do, and the list is full when Pictures takes it.
        return new SkeletonData
        {
            Name = name,
            Size = Value(root, "size", Vector2.Zero, text => Pair(text, BoneCopy.Only, "")),
            Bones = [.. m_bones.Select(bone => bone.Data)],
            Skins = [.. root.Elements("Skin").DefaultIfEmpty().Select(ReadSkin)],
            Animations = [.. root.Elements("Animation").Select(ReadAnimation)],
            Pictures = m_pictures,
        };
    }

    private static bool IsBone(XElement element) => element.Name == "Bone" || element.Name == "Slot";

    private static int LineOf(IXmlLineInfo place) => place.LineNumber;

    /// <summary>
    /// The null separator splits at any white space; the cast picks the overload.
    /// </summary>
    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Two numbers, or one that serves for both.</summary>
    private static Vector2 Pair(string text, BoneCopy copy, string salt) => Words(text) switch
    {
        [var both] => new Vector2(copy.Number(both, salt)),
        [var x, var y] => new Vector2(copy.Number(x, salt), copy.Number(y, salt + "y")),
        _ => throw new FormatException($"\"{text}\" is not one or two numbers"),
    };

    /// <summary>
    /// Opacity is dropped here, as "alpha" is an attribute and channel of its own.
    /// </summary>
    private static Vector3 Tint(string text)
    {
        var color = Color.Parse(text);
        return new Vector3(color.R, color.G, color.B);
    }

    /// <summary>Replaces "{skin}" with the skin's name and "{key}" with its attribute of that name.</summary>
    private static string Dress(string text, XElement? skin)
    {
        // With a skin named "red", "{skin}/arm" becomes "red/arm". Without a skin nothing is
        // replaced, so any brace in the text ends in the exception below.
        foreach (var attribute in skin?.Attributes() ?? [])
        {
            text = text.Replace(attribute.Name == "name" ? "{skin}" : $"{{{attribute.Name}}}", attribute.Value);
        }

        return text.Contains('{') ? throw new FormatException($"a skin has no value for \"{text}\"") : text;
    }

    private XElement ParseXml(string xml)
    {
        try
        {
            // Without SetLineInfo the line numbers in later errors would be 0.
            return XElement.Parse(xml, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new ContentException(fileName, exception.LineNumber, exception.Message);
        }
    }

    /// <summary>
    /// Goes depth first, so a parent always precedes its children. Each copy gets its own subtree:
    /// a bone of count 2 holding one slot gives bone 0, slot 1, bone 2, slot 3, with the slots'
    /// parents 0 and 2.
    /// </summary>
    private void AddBones(XElement parentElement, int parent, BoneCopy parentCopy)
    {
        foreach (var element in parentElement.Elements().Where(IsBone))
        {
            string[] common = ["name", "count", "at", "rotate", "scale", "tint", "alpha"];
            var isSlot = element.Name == "Slot";
            Expect(element, isSlot ? [.. common, "picture", "blend"] : common, isSlot ? [] : ["Bone", "Slot"]);
            var data = new BoneData(
                (string?)element.Attribute("name") ?? "", parent, Value(element, "blend", false, IsAdditive));
            var count = Value(element, "count", 1, Count);
            for (var index = 0; index < count; index++)
            {
                // A single bone takes over its parent's copy, so what hangs below a repeated bone
                // still varies with it. A nested count above 1 starts its own numbering instead.
                var copy = count > 1 ? new BoneCopy(index, count) : parentCopy;
                m_bones.Add((element, copy, data));
                AddBones(element, m_bones.Count - 1, copy);
            }
        }

        static bool IsAdditive(string text) =>
            text == "add" ? true : throw new FormatException("only \"add\" is known");

        // Fractions are cut off: 2.7 gives 2, while 0.5 is refused.
        static int Count(string text) =>
            BoneCopy.Only.Number(text, "") is >= 1 and var count ? (int)count : throw new FormatException("is below 1");
    }

    /// <summary>
    /// A file without skins passes null once and gets a single skin, "default". The poses stand in
    /// the order of the bone list.
    /// </summary>
    private Skin ReadSkin(XElement? skin) => new(
        skin == null ? "default" : Required(skin, "name"),
        [.. m_bones.Select(bone => ReadRestPose(bone.Element, bone.Copy, skin))]);

    private BonePose ReadRestPose(XElement bone, BoneCopy copy, XElement? skin)
    {
        string? boneName = bone.Attribute("name")?.Value;
        return new BonePose
        {
            Position = Dressed("at", Vector2.Zero, (text, salt) => Pair(text, copy, salt)),
            Degrees = Dressed("rotate", 0, copy.Number),
            Scale = Dressed("scale", Vector2.One, (text, salt) => Pair(text, copy, salt)),
            Tint = Dressed("tint", Vector3.One, (text, _) => Tint(copy.Choose(text))),
            Alpha = Dressed("alpha", 1, copy.Number),
            Picture = Dressed("picture", BonePose.NoPicture, (text, _) => Picture(copy.Choose(text), bone)),
        };

        // Dress runs inside the parser, so that Value also reports its failure at the attribute's
        // line.
        T Dressed<T>(string name, T fallback, Func<string, string, T> parse) =>
            Value(bone, name, fallback, text => parse(Dress(text, skin), $"{boneName} rest {name}"));
    }

    private int Picture(string name, XElement place)
    {
        var index = m_pictures.FindIndex(picture => picture.Name == name);
        // The reserved name "none" is never added, so its index is -1.
        if (index >= 0 || name == NoPicture)
        {
            return index;
        }

        m_pictures.Add(new SkeletonPicture(name, LineOf(place)));
        return m_pictures.Count - 1;
    }

    /// <summary>
    /// The fallback serves only a missing attribute; an empty one is still parsed. Only
    /// FormatException gains a file and line here, so parsers must fail with that type.
    /// </summary>
    private T Value<T>(XElement element, string name, T fallback, Func<string, T> parse)
    {
        var attribute = element.Attribute(name);
        try
        {
            return attribute == null ? fallback : parse(attribute.Value);
        }
        catch (FormatException exception)
        {
            throw Error(attribute!, $"{name}: {exception.Message}");
        }
    }

    private string Required(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw Error(element, $"<{element.Name}> needs \"{name}\"");

    private void Expect(XElement element, string[] attributes, string[] children)
    {
        if (element.Attributes().FirstOrDefault(each => !attributes.Contains(each.Name.LocalName)) is { } attribute)
        {
            throw Error(attribute, $"<{element.Name}> has no attribute \"{attribute.Name}\"");
        }

        if (element.Elements().FirstOrDefault(each => !children.Contains(each.Name.LocalName)) is { } child)
        {
            throw Error(child, $"<{element.Name}> cannot hold <{child.Name}>");
        }
    }

    /// <summary>
    /// Add returns false on a repeat, so the search stops at the second use and the error points
    /// there.
    /// </summary>
    private void RequireUniqueNames(IEnumerable<XElement> elements)
    {
        var seen = new HashSet<string>();
        if (elements.FirstOrDefault(element => !seen.Add(Required(element, "name"))) is { } second)
        {
            throw Error(second, $"the name \"{Required(second, "name")}\" is used twice");
        }
    }

    private ContentException Error(XObject place, string message) => new(fileName, LineOf(place), message);
}
