/*
 * Turns an animation element into timelines and time-sorted events. ReadAnimation walks the
 * element and, through Include, animations above it, adding up delays on the way. ReadKeys makes
 * one timeline for each pairing of bone copy and channel, and ReadFrames parses its keys. The bone
 * list must be complete before this runs, because names are resolved to indexes in it. Picture
 * keys add to the same picture list as the rest poses.
 */
using System.Xml.Linq;

namespace Wumble.Engine;

internal sealed partial class SkeletonReader
{
    /// <summary>
    /// The enum member's name is also the attribute's name, so renaming a member changes the file
    /// format.
    /// </summary>
    private static string AttributeOf(Channel channel) => channel.ToString().ToLowerInvariant();

    /// <summary>
    /// Null tells ReadFrames that the word is no ease and belongs to the value.
    /// </summary>
    private static Ease? FindEase(string name) => name switch
    {
        "smooth" => Ease.InOutSine,
        "linear" => Ease.Linear,
        "in" => Ease.InQuad,
        "out" => Ease.OutQuad,
        "snap" => Ease.OutCubic,
        "back" => Ease.OutBack,
        "spring" => Ease.OutElastic,
        _ => null,
    };

    private SkeletonAnimation ReadAnimation(XElement animation)
    {
        // Seconds takes a missing attribute as 0, so the length has to be demanded first.
        Required(animation, "length");
        var length = Seconds(animation, "length", BoneCopy.Only);
        List<Timeline> timelines = [];
        List<AnimationEvent> events = [];
        AddContents(animation, 0);
        return new SkeletonAnimation(
            Required(animation, "name"), length, [.. timelines], [.. events.OrderBy(each => each.Time)]);

        // Nested delays add up: an Include delayed by 1 whose animation holds one delayed by 0.5
        // places the innermost keys 1.5 later. Events are held against the length of the outermost
        // animation, not of the included one.
        void AddContents(XElement source, float delay)
        {
            Expect(source, ["name", "length"], ["Keys", "Event", "Include"]);
            foreach (var element in source.Elements())
            {
                if (element.Name == "Keys")
                {
                    timelines.AddRange(ReadKeys(element, delay));
                }
                else if (element.Name == "Event")
                {
                    events.Add(ReadEvent(element, delay, length));
                }
                else
                {
                    AddContents(FindIncluded(element), delay + Seconds(element, "delay", BoneCopy.Only));
                }
            }
        }
    }

    // Only what stands above can be included, which rules out circles.
    private XElement FindIncluded(XElement include)
    {
        Expect(include, ["animation", "delay"], []);
        var name = Required(include, "animation");
        return include.Parent!.ElementsBeforeSelf("Animation").FirstOrDefault(each => Required(each, "name") == name)
            ?? throw Error(include, $"no animation \"{name}\" stands above");
    }

    private AnimationEvent ReadEvent(XElement element, float delay, float length)
    {
        Expect(element, ["name", "time"], []);
        var time = delay + Seconds(element, "time", BoneCopy.Only);
        return time >= 0 && time <= length
            ? new AnimationEvent(Required(element, "name"), time)
            : throw Error(element, "the event lies outside the animation");
    }

    private IEnumerable<Timeline> ReadKeys(XElement keys, float delay)
    {
        var channels = Enum.GetValues<Channel>();
        Expect(keys, ["of", "delay", "cycle", .. channels.Select(AttributeOf)], []);
        foreach (var bone in Words(Required(keys, "of")).SelectMany(name => BonesNamed(name, keys)))
        {
            var (_, copy, data) = m_bones[bone];
            var start = delay + Seconds(keys, "delay", copy);
            var cycle = Seconds(keys, "cycle", copy);
            foreach (var channel in channels.Where(channel => keys.Attribute(AttributeOf(channel)) != null))
            {
                // The text is parsed anew for each copy, since its numbers and choices are read
                // through that copy. ReadFrames throws on empty text, so a timeline has at least
                // one key, which Sample relies on.
                var frames = Value(keys, AttributeOf(channel), [], text => ReadFrames(text, channel, copy, data, keys));
                yield return new Timeline(bone, channel, frames, start, cycle);
            }
        }
    }

    private int[] BonesNamed(string name, XElement place)
    {
        // Copies of a bone share its name, so one name can give several indexes.
        int[] bones = [.. Enumerable.Range(0, m_bones.Count).Where(index => m_bones[index].Data.Name == name)];
        return bones.Length > 0 ? bones : throw Error(place, $"there is no bone or slot \"{name}\"");
    }

    /// <summary>Reads "time: value ease, time: value ease", where the ease may be left out.</summary>
    private Keyframe[] ReadFrames(string text, Channel channel, BoneCopy copy, BoneData bone, XElement place)
    {
        List<Keyframe> frames = [];
        foreach (var key in text.Split(',', StringSplitOptions.TrimEntries))
        {
            if (key.Split(':') is not [var timeText, var rest] || Words(rest) is not [_, ..] words)
            {
                throw new FormatException($"\"{key}\" is not \"time: value\"");
            }

            var time = copy.Number(timeText, $"{bone.Name} time");
            // Sample stops at the first later key, so times must rise strictly.
            if (frames.Count > 0 && time <= frames[^1].Time)
            {
                throw new FormatException($"\"{key}\" is not later than the key before it");
            }

            // A lone word is the value even if it spells an ease. "2 3 out" gives the value "2 3"
            // with OutQuad; in "2 3" the last word is no ease, so both words stay and InOutSine
            // applies.
            var ease = words.Length > 1 ? FindEase(words[^1]) : null;
            var value = string.Join(' ', ease == null ? words : words[..^1]);
            frames.Add(new Keyframe(time, ReadValue(value), ease ?? Ease.InOutSine));
        }

        return [.. frames];

        // Packs what any channel needs into one Vector3: a picture becomes its index, and a plain
        // number fills all three parts, of which Timeline reads X.
        Vector3 ReadValue(string value) => channel switch
        {
            Channel.Scale => new Vector3(Pair(value, copy, $"{bone.Name} {channel}"), 0),
            Channel.Tint => Tint(copy.Choose(value)),
            Channel.Picture => new Vector3(Picture(copy.Choose(value), place)),
            _ => new Vector3(copy.Number(value, $"{bone.Name} {channel}")),
        };
    }

    private float Seconds(XElement element, string name, BoneCopy copy) =>
        Value(element, name, 0, text => copy.Number(text, name));
}
