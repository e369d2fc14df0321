namespace Wumble.Playtest;

/// <summary>What a player can see and reach of the current run's scene.</summary>
public static class Sight
{
    private static readonly float[] g_fractions = [0.02f, 0.1f, 0.25f, 0.4f, 0.5f, 0.6f, 0.75f, 0.9f, 0.98f];

    /// <summary>Spots of a rectangle, from its middle outwards: a mask is often free only at its edge.</summary>
    private static readonly Vector2[] g_spots =
    [
        .. g_fractions.SelectMany(x => g_fractions.Select(y => new Vector2(x, y)))
            .OrderBy(spot => Vector2.Distance(spot, new Vector2(0.5f))),
    ];

    /// <summary>The canvases' shown children, back to front: pages, message boxes, tips, open lists.</summary>
    public static IEnumerable<SceneObject> Layers => SceneObject.Roots
        .SelectMany(root => root.GetInChildren<Canvas>())
        .OrderBy(canvas => canvas.SortOrder)
        .SelectMany(canvas => canvas.Transform.Children.Select(child => child.Object))
        .Where(layer => layer.ActiveInScene);

    /// <summary>Every shown object, back to front. Hidden branches are not entered, so this is quick.</summary>
    public static List<SceneObject> Shown()
    {
        List<SceneObject> shown = [];
        foreach (var root in SceneObject.Roots)
        {
            Collect(root);
        }

        return shown;

        void Collect(SceneObject node)
        {
            if (node.Active)
            {
                shown.Add(node);
                for (int i = 0; i < node.Transform.Children.Count; i++)
                {
                    Collect(node.Transform.Children[i].Object);
                }
            }
        }
    }

    /// <summary>The part of the object's rectangle that the screen and the clips above it leave, if any.</summary>
    public static Rect? VisibleArea(Transform node)
    {
        // Cells that were built since the last frame have no places yet.
        Layout.Refresh();
        var area = Intersect(Canvas.ScreenBounds(node), Screen.Bounds);
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Clip>() is { IsRunning: true })
            {
                area = Intersect(area, Canvas.ScreenBounds(above));
            }
        }

        return area is { Width: >= 1, Height: >= 1 } ? area : null;
    }

    /// <summary>A screen point at which the pointer reaches the object, as near its middle as possible.</summary>
    public static Vector2? Aim(SceneObject target)
    {
        if (target.ActiveInScene && VisibleArea(target.Transform) is { } area)
        {
            foreach (var spot in g_spots)
            {
                var point = area.Min + (area.Size * spot);
                if (HitTest.At(point) is { } hit && Reaches(hit, target))
                {
                    return point;
                }
            }
        }

        return null;
    }

    /// <summary>Why <see cref="Aim"/> finds no point, as the end of a sentence about the object.</summary>
    public static string Obstacle(SceneObject target)
    {
        if (!target.ActiveInScene)
        {
            return target.IsDestroyed ? "has been destroyed" : $"is hidden: {InactiveAncestor(target)} is inactive";
        }

        var bounds = Canvas.ScreenBounds(target.Transform);
        if (VisibleArea(target.Transform) is not { } area)
        {
            return bounds is { Width: >= 1, Height: >= 1 }
                ? $"is off the screen or clipped, at ({bounds.Center.X:0}, {bounds.Center.Y:0})"
                : "has no size";
        }

        return HitTest.At(area.Center) is { } hit && TakesPointer(target) ? $"is covered by {hit}"
            : HitTest.At(area.Center) is { } other ? $"takes no pointer, which goes to {other} there"
            : "takes no pointer";
    }

    private static bool TakesPointer(SceneObject node) => node.Components.ToArray()
        .Any(component => component.IsRunning && component is IPointerHandler { TakesPointer: true });

    /// <summary>A widget must be hit itself. Anything else stands for the widget inside it or around it.</summary>
    private static bool Reaches(SceneObject hit, SceneObject target) =>
        TakesPointer(target) && target.Get<ScrollView>() is null
            ? hit == target
            : hit.Transform.IsWithin(target.Transform)
                || (target.Transform.IsWithin(hit.Transform) && TakesPointer(hit));

    private static SceneObject InactiveAncestor(SceneObject node) =>
        node.Active && node.Transform.Parent is { } parent ? InactiveAncestor(parent.Object) : node;

    private static Rect Intersect(Rect a, Rect b) =>
        Rect.FromCorners(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
}
