namespace Wumble.Playtest;

/// <summary>
/// Notes what the first opening of each screen costs: the longest frame from the one in which it appears until it
/// has arrived. A popup starts invisible and the map slides in, so their pictures are not met in the first frame.
/// </summary>
internal sealed class Openings
{
    private const int FramesToArrive = 30;

    private readonly Dictionary<string, long> m_firstFrames;

    /// <summary>The screens that are open already count as part of the start.</summary>
    public Openings() => m_firstFrames = Shown().ToDictionary(name => name, _ => long.MinValue);

    public Dictionary<string, double> Milliseconds { get; } = [];

    /// <summary>To be called after every frame, with the time that it took.</summary>
    public void Count(double milliseconds)
    {
        foreach (string name in Shown())
        {
            m_firstFrames.TryAdd(name, Clock.Frame);
            if (Clock.Frame < m_firstFrames[name] + FramesToArrive)
            {
                Milliseconds[name] = Math.Max(Milliseconds.GetValueOrDefault(name), milliseconds);
            }
        }
    }

    private static HashSet<string> Shown()
    {
        HashSet<string> names = [];
        foreach (var root in SceneObject.Roots)
        {
            AddShown(root, names);
        }

        return names;
    }

    /// <summary>Walks by hand: garbage made here would be collected in the frames that are being timed.</summary>
    private static void AddShown(SceneObject node, HashSet<string> names)
    {
        if (node.Active && ScreenNames.All.Contains(node.Name))
        {
            names.Add(node.Name);
        }

        for (int i = 0; node.Active && i < node.Transform.Children.Count; i++)
        {
            AddShown(node.Transform.Children[i].Object, names);
        }
    }
}
