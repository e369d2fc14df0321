using System.Text;

namespace QuorvaneHotUpdate;

/// <summary>Finds the first bundle of the list with a path that contains a key, ignoring case.</summary>
internal sealed class BundleIndex
{
    // All paths in list order as one text, so that a new key costs one search and a known key none.
    private readonly string m_paths;
    private readonly List<int> m_starts = [];
    private readonly List<string> m_bundles = [];
    private readonly Dictionary<string, string?> m_answers = [];

    public BundleIndex(IEnumerable<BundleMD5Desc> list)
    {
        var paths = new StringBuilder();
        foreach (BundleMD5Desc entry in list.Where(entry => entry.BundleContains is { Count: > 0 }))
        {
            m_starts.Add(paths.Length);
            m_bundles.Add(entry.BundleName);
            paths.AppendJoin('\0', entry.BundleContains).Append('\0');
        }

        m_paths = paths.ToString().ToLowerInvariant();
    }

    public string? Find(string key) =>
        m_answers.TryGetValue(key, out string? bundle) ? bundle : m_answers[key] = Search(key);

    private string? Search(string key)
    {
        int position = m_paths.IndexOf(key.ToLowerInvariant(), StringComparison.Ordinal);
        int entry = m_starts.FindLastIndex(start => start <= position);
        return entry < 0 ? null : m_bundles[entry];
    }
}
