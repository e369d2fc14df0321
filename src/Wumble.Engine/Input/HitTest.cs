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

    private static bool StopsPointer(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component.IsRunning
                && component is Graphic { BlocksPointer: true } or IPointerHandler { TakesPointer: true })
            {
                return true;
            }
        }

        return false;
    }
}
