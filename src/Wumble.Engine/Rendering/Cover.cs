namespace Wumble.Engine;

/// <summary>Finds the foremost graphic that hides the whole screen. Pages stay open beneath one another.</summary>
internal static class Cover
{
    public static Graphic? Find()
    {
        var canvases = Canvas.All;
        Graphic? cover = null;
        for (int i = canvases.Count - 1; i >= 0 && cover is null; i--)
        {
            cover = FindIn(canvases[i], canvases[i].Transform, canvases[i].LocalToScreen);
        }

        return cover;
    }

    private static Graphic? FindIn(Canvas canvas, Transform node, Matrix3x2 toScreen)
    {
        if (!node.Object.Active || node.Get<Opacity>() is { IsRunning: true, Alpha: < 1 })
        {
            return null;
        }

        bool isClipped = node.Get<Clip>() is { IsRunning: true };
        for (int i = node.Children.Count - 1; i >= 0 && !isClipped; i--)
        {
            if (FindIn(canvas, node.Children[i], node.Children[i].LocalToParent * toScreen) is { } cover)
            {
                return cover;
            }
        }

        return SpansScreen(node.Rect, toScreen) && canvas.Shows(node.Object)
            && node.Get<Graphic>() is { IsRunning: true, IsOpaque: true } graphic ? graphic : null;
    }

    private static bool SpansScreen(Rect rect, Matrix3x2 toScreen)
    {
        var bounds = rect.TransformedBy(toScreen);
        return toScreen is { M12: 0, M21: 0 } && bounds.Contains(Vector2.Zero) && bounds.Contains(Screen.Size);
    }
}
