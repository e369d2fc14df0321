using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Wumble.Content;

/// <summary>The elements of the <c>_*.svg</c> files, which pictures beside them or one folder down may use.</summary>
internal sealed class SharedDefinitions
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly ConcurrentDictionary<string, Dictionary<string, (string File, XElement Element)>> m_byFolder = [];

    /// <summary>Finds an id for a picture in <paramref name="folder"/>, whose own files come first.</summary>
    public (string File, XElement Element)? Find(string folder, string id)
    {
        var parent = Path.GetDirectoryName(folder) ?? folder;
        return m_byFolder.GetOrAdd(folder, Read).TryGetValue(id, out var found)
            || m_byFolder.GetOrAdd(parent, Read).TryGetValue(id, out found)
            ? found
            : null;
    }

    private static Dictionary<string, (string File, XElement Element)> Read(string folder)
    {
        var definitions = new Dictionary<string, (string File, XElement Element)>();
        foreach (var file in Directory.EnumerateFiles(folder, "_*.svg").Order(StringComparer.Ordinal))
        {
            foreach (var id in SourceXml.Load(file).Descendants().Attributes("id"))
            {
                definitions.TryAdd(id.Value, (file, id.Parent!));
            }
        }

        return definitions;
    }
}
