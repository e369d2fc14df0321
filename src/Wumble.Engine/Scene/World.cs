namespace Wumble.Engine;

/// <summary>A run's top-level objects, and the components that are owed a call.</summary>
internal sealed class World
{
    private readonly Queue<Component> m_unstarted = new();
    private readonly List<Component> m_perFrame = [];

    public List<Transform> Roots { get; } = [];

    /// <summary>Set by every change that may alter what a layout component would compute.</summary>
    public bool LayoutChanged { get; set; }

    public void AwaitStart(Component component) => m_unstarted.Enqueue(component);

    public void AddPerFrame(Component component) => m_perFrame.Add(component);

    public void StartNewComponents()
    {
        while (m_unstarted.TryDequeue(out var component))
        {
            component.StartIfDue();
        }
    }

    public void RunFrame()
    {
        for (int i = 0, count = m_perFrame.Count; i < count; i++)
        {
            m_perFrame[i].RunFrame();
        }

        m_perFrame.RemoveAll(static component => component.LeaveFrameListIfIdle());
    }

    public List<Component> ActiveComponents() =>
        [.. Roots.SelectMany(root => root.Object.GetInChildren<Component>())];
}
