namespace Wumble.Engine;

/// <summary>The root of a tree of graphics. It keeps its rectangle fitted to the screen.</summary>
public sealed class Canvas : Component
{
    private const float DistanceFromCamera = 100;

    /// <summary>Canvases of greater order draw above the others and meet the pointer first.</summary>
    public int SortOrder { get; set => Change(ref field, value); }

    /// <summary>Without a camera the canvas is an overlay whose world units are screen pixels.</summary>
    public Camera? Camera { get; set => Change(ref field, value); }

    /// <summary>The area that must stay wholly visible; the canvas expands along the axis with room to spare.</summary>
    public Vector2? DesignSize { get; set => Change(ref field, value); }

    /// <summary>Screen pixels per unit of the canvas.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>The running canvases from back to front.</summary>
    internal static List<Canvas> All => Run.Single<Stack>();

    internal Matrix3x2 LocalToScreen => Matrix3x2.CreateScale(ScaleFactor) with { Translation = Screen.Size / 2 };

    /// <summary>From the space of an object under a canvas to screen pixels.</summary>
    public static Matrix3x2 ToScreen(Transform node)
    {
        if (node.Get<Canvas>() is { } canvas)
        {
            return canvas.LocalToScreen;
        }

        return node.Parent is null ? node.LocalToParent : node.LocalToParent * ToScreen(node.Parent);
    }

    public static Rect ScreenBounds(Transform node) => node.Rect.TransformedBy(ToScreen(node));

    public static Vector2 ScreenToLocal(Vector2 screen, Transform node) =>
        Matrix3x2.Invert(ToScreen(node), out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;

    internal bool Shows(SceneObject node) => Camera is null || (Camera.LayerMask & Layers.Mask(node.Layer)) != 0;

    protected override void OnEnable()
    {
        All.Add(this);
        Sort();
        Fit();
    }

    protected override void OnFrame() => Fit();

    protected override void OnDisable() => All.Remove(this);

    private static void Sort()
    {
        var sorted = All.OrderBy(canvas => canvas.Camera?.Depth ?? float.MaxValue).ThenBy(canvas => canvas.SortOrder);
        Canvas[] order = [.. sorted];
        All.Clear();
        All.AddRange(order);
    }

    private void Change<T>(ref T slot, T value)
    {
        slot = value;
        if (IsRunning)
        {
            Sort();
            Fit();
        }
    }

    private void Fit()
    {
        var room = Screen.Size / (DesignSize ?? Screen.Size);
        ScaleFactor = MathF.Min(room.X, room.Y);
        Transform.Size = Screen.Size / ScaleFactor;
        Transform.LocalScale = new Vector3(ScaleFactor / (Camera?.PixelsPerUnit(DistanceFromCamera) ?? 1));
        Transform.Position = Camera?.ScreenToWorld(new Vector3(Screen.Size / 2, DistanceFromCamera)) ?? Vector3.Zero;
    }

    private sealed class Stack : List<Canvas>;
}
