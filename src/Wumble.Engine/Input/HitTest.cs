namespace Wumble.Engine;

/// <summary>Finds what the pointer would touch.</summary>
public static class HitTest
{
    /// <summary>The topmost object at a screen point that takes or blocks the pointer.</summary>
    public static SceneObject? At(Vector2 point) => At(point, null);

    /// <param name="point">The screen point.</param>
    /// <param name="held">An object that counts as lying under the point wherever its rectangle is now.</param>
    internal static SceneObject? At(Vector2 point, SceneObject? held)
    {
        Layout.Refresh();
        for (int i = Canvas.All.Count - 1; i >= 0 && Screen.Bounds.Contains(point); i--)
        {
            var canvas = Canvas.All[i];
            if (Search(canvas.Transform, Canvas.ScreenToLocal(point, canvas.Transform), held) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// The screen rectangles in which the object or those below it stop the pointer, cut by their clips. The object's
    /// own activity does not count, so that this also serves for one that has just been hidden.
    /// </summary>
    internal static List<Rect> StoppingAreas(Transform root)
    {
        List<Rect> areas = [];
        Collect(root, Screen.Bounds);
        return areas;

        void Collect(Transform node, Rect within)
        {
            var bounds = Canvas.ScreenBounds(node);
            var clipped = Rect.FromCorners(Vector2.Max(bounds.Min, within.Min), Vector2.Min(bounds.Max, within.Max));
            if (clipped.Width > 0 && clipped.Height > 0 && Stops(node.Object, component => component.Enabled))
            {
                areas.Add(clipped);
            }

            var inner = node.Get<Clip>() is { Enabled: true } ? clipped : within;
            foreach (var child in node.Children)
            {
                if (child.Object.Active)
                {
                    Collect(child, inner);
                }
            }
        }
    }

    private static SceneObject? Search(Transform node, Vector2 point, SceneObject? held)
    {
        bool inside = node.Rect.Contains(point);
        if (!inside && node.Get<Clip>() is { IsRunning: true })
        {
            return null;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.Object.Active && Matrix3x2.Invert(child.LocalToParent, out var toChild)
                && Search(child, Vector2.Transform(point, toChild), held) is { } hit)
            {
                return hit;
            }
        }

        return (inside || node.Object == held) && StopsPointer(node.Object) ? node.Object : null;
    }

    private static bool StopsPointer(SceneObject node) => Stops(node, component => component.IsRunning);

    private static bool Stops(SceneObject node, Func<Component, bool> counts)
    {
        foreach (var component in node.Components)
        {
            if (counts(component)
                && component is Graphic { BlocksPointer: true } or IPointerHandler { TakesPointer: true })
            {
                return true;
            }
        }

        return false;
    }
}
