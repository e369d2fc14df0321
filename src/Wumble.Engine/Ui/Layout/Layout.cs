namespace Wumble.Engine;

/// <summary>A component that sizes its object or places its children whenever the scene has changed.</summary>
public abstract class Layout : Component
{
    // Sizes travel up the tree within one pass; a stretched child needs another to follow its parent.
    private const int MostPasses = 4;

    private int m_depth;

    /// <summary>Brings all layouts up to date. It runs after each frame, and before drawing or hit-testing.</summary>
    public static void Refresh()
    {
        var world = Run.Current.World;
        for (int pass = 0; pass < MostPasses && world.LayoutChanged; pass++)
        {
            world.LayoutChanged = false;
            var layouts = Run.Single<Running>();
            foreach (var layout in layouts)
            {
                layout.m_depth = DepthOf(layout.Transform);
            }

            layouts.Sort(static (a, b) => b.m_depth.CompareTo(a.m_depth));
            foreach (var layout in layouts)
            {
                layout.Arrange();
            }
        }
    }

    private protected abstract void Arrange();

    protected override void OnEnable()
    {
        Run.Single<Running>().Add(this);
        Transform.InvalidateLayout();
    }

    protected override void OnDisable() => Run.Single<Running>().Remove(this);

    private static int DepthOf(Transform node) => node.Parent is null ? 0 : 1 + DepthOf(node.Parent);

    private sealed class Running : List<Layout>;
}
