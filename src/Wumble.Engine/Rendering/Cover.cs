namespace Wumble.Engine;

/// <summary>
/// Finds the foremost graphic that hides the whole screen, and in front of it the one that hides the most of it from
/// the lower edge up, across its whole width, as a counter does. Pages stay open beneath one another.
/// </summary>
internal static class Cover
{
    public static Covers Find()
    {
        var canvases = Canvas.All;
        var found = new Covers(null, null, 0);
        for (int i = canvases.Count - 1; i >= 0 && found.Whole is null; i--)
        {
            FindIn(canvases[i], canvases[i].Transform, canvases[i].LocalToScreen, ref found);
        }

        return found;
    }

    private static void FindIn(Canvas canvas, Transform node, Matrix3x2 toScreen, ref Covers found)
    {
        if (!node.Object.Active || node.Get<Opacity>() is { IsRunning: true, Alpha: < 1 })
        {
            return;
        }

        bool isClipped = node.Get<Clip>() is { IsRunning: true };
        for (int i = node.Children.Count - 1; i >= 0 && !isClipped && found.Whole is null; i--)
        {
            FindIn(canvas, node.Children[i], node.Children[i].LocalToParent * toScreen, ref found);
        }

        if (found.Whole is not null || toScreen is not { M12: 0, M21: 0 }
            || node.Get<Graphic>() is not { IsRunning: true } graphic || !canvas.Shows(node.Object))
        {
            return;
        }

        var bounds = node.Rect.TransformedBy(toScreen);
        if (bounds.X > 0 || bounds.Max.X < Screen.Width || bounds.Y > 0)
        {
            return;
        }

        if (bounds.Max.Y >= Screen.Height && graphic.IsOpaque)
        {
            found = found with { Whole = graphic };
        }
        else if (toScreen.M22 > 0 && bounds.Y + (bounds.Height * graphic.OpaqueFromBelow) is var top
            && top > found.BandTop)
        {
            found = found with { Band = graphic, BandTop = top };
        }
    }
}

/// <param name="Whole">Until it is reached nothing is drawn.</param>
/// <param name="Band">Until it is reached nothing is drawn below <paramref name="BandTop"/>, in the screen's units.</param>
internal readonly record struct Covers(Graphic? Whole, Graphic? Band, float BandTop);
