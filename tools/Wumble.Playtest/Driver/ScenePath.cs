using System.Globalization;

namespace Wumble.Playtest;

/// <summary>
/// Finds objects by paths such as "MainUI/Top/CoinText". The first name may lie anywhere in the scene and each later
/// one is a child of the one before. "//" skips any number of levels, "*" is any name, and "Cell[2]" is the third of
/// the shown objects that the path has matched up to there: "BagPanel//EquipCell[2]/Button".
/// </summary>
internal static class ScenePath
{
    public static List<SceneObject> Matches(string path)
    {
        string[] steps = path.Split('/');
        var found = Filter(SceneObject.Roots.SelectMany(root => root.Transform.SelfAndDescendants()), steps[0]);
        foreach (string step in steps.Skip(1))
        {
            found = step.Length == 0
                ? [.. found.SelectMany(node => node.SelfAndDescendants()).Distinct()]
                : Filter(found.SelectMany(node => node.Children), step);
        }

        return found.ConvertAll(node => node.Object);
    }

    /// <summary>Says how far a path that matches nothing does lead, and what is there.</summary>
    public static string Explain(string path)
    {
        for (int end = path.LastIndexOf('/'); end > 0; end = path.LastIndexOf('/', end - 1))
        {
            if (Matches(path[..end].TrimEnd('/')).MaxBy(match => match.ActiveInScene) is { } reached)
            {
                var names = reached.Transform.Children.CountBy(child => child.Object.Name)
                    .Select(name => name.Value > 1 ? $"{name.Key} ({name.Value})" : name.Key);
                return $"{reached} holds {string.Join(", ", names.DefaultIfEmpty("nothing"))}.";
            }
        }

        return $"nothing is named {path.Split('/')[0]}.";
    }

    private static List<Transform> Filter(IEnumerable<Transform> candidates, string step)
    {
        string[] parts = step.TrimEnd(']').Split('[');
        var named = candidates.Where(node => parts[0] == "*" || node.Object.Name == parts[0]);
        return parts is [_, var digits] && int.TryParse(digits, CultureInfo.InvariantCulture, out int index)
            ? [.. named.Where(node => node.Object.ActiveInScene).Skip(index).Take(1)]
            : [.. named];
    }
}
