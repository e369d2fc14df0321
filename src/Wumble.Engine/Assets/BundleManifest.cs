namespace Wumble.Engine;

/// <summary>Which bundles each bundle needs. It is stored as lines of "bundle: needed needed ...".</summary>
public sealed class BundleManifest(IReadOnlyDictionary<string, string[]> dependencies) : Asset
{
    /// <summary>The name to load it by from the main bundle.</summary>
    public const string AssetName = "Bundle.manifest";

    public static BundleManifest Parse(AssetFile file)
    {
        var lines = file.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return new BundleManifest(lines.ToDictionary(words => words[0].TrimEnd(':'), words => words[1..]))
        {
            Name = file.Name,
        };
    }

    /// <summary>Every bundle that this one needs, directly or not, each after those that it needs itself.</summary>
    public string[] GetAllDependencies(string bundle)
    {
        if (dependencies.GetValueOrDefault(bundle) is null or [])
        {
            return [];
        }

        HashSet<string> seen = [bundle];
        List<string> ordered = [];
        Visit(bundle);
        return [.. ordered];

        void Visit(string name)
        {
            foreach (string needed in dependencies.GetValueOrDefault(name, []).Where(seen.Add))
            {
                Visit(needed);
                ordered.Add(needed);
            }
        }
    }

    public string ToText() =>
        string.Concat(dependencies.Select(entry => string.Join(' ', [entry.Key + ":", .. entry.Value]) + "\n"));
}
