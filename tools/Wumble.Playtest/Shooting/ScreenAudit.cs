namespace Wumble.Playtest;

/// <summary>Finds the faults of a screen that need no eye to judge.</summary>
public static class ScreenAudit
{
    private const float ShareOfScreenThatCovers = 0.9f;

    /// <summary>Texts that overflow or lack a glyph, and images without a picture, in all that is shown.</summary>
    public static IEnumerable<string> Drawing() => SceneObject.Roots
        .SelectMany(root => root.GetInChildren<Graphic>())
        .Where(graphic => graphic.IsRunning && graphic.Color.A > 0 && !IsFadedOut(graphic.Object))
        .Select(graphic => FaultOf(graphic) is { } fault ? $"{graphic.Object} {fault}" : null)
        .OfType<string>();

    /// <summary>The widgets of the topmost page that can be seen but not hit.</summary>
    public static IEnumerable<string> Buttons()
    {
        var page = Sight.Layers.LastOrDefault(layer =>
            layer.GetInChildren<Widget>().Count > 0 || layer.GetInChildren<Transform>().Exists(IsMask));
        var nodes = page?.GetInChildren<Transform>() ?? [];

        // A page may hold a popup of its own, whose mask is meant to cover what comes before it.
        return nodes.Skip(nodes.FindLastIndex(IsMask))
            .Where(node => node.Get<Widget>() is { IsRunning: true, Interactable: true } && CanBeSeen(node))
            .Where(node => Sight.Aim(node.Object) is null && !CanBeDraggedFree(node))
            .Select(node => $"{node} cannot be hit: it {Sight.Obstacle(node.Object)}");
    }

    private static string? FaultOf(Graphic graphic) => graphic switch
    {
        Label { HasMissingGlyph: true } label => $"lacks a glyph for \"{label.PlainText}\"",
        Label { Overflows: true } label when label.Object.GetInParents<InputField>()?.Display != label =>
            $"overflows: \"{label.PlainText}\" wants {Show(label.PreferredSize)} and has {Show(label.Transform.Size)}",

        // Widgets and scroll views always come with an image, which may stay empty.
        Image { Sprite: null, Solid: false, BlocksPointer: false } when graphic.Get<IPointerHandler>() is null =>
            "has no picture",
        RawImage { Texture: null } => "has no picture",
        _ => null,
    };

    private static bool IsMask(Transform node) =>
        (node.Get<Button>() is { IsRunning: true } || node.Get<Image>() is { BlocksPointer: true, Color.A: > 0 })
        && Sight.VisibleArea(node) is { } area
        && area.Width * area.Height >= Screen.Width * Screen.Height * ShareOfScreenThatCovers;

    /// <summary>What lies on the map passes under the panels above it.</summary>
    private static bool CanBeDraggedFree(Transform node) =>
        node.Object.GetInParents<ImageDragY>() is { IsRunning: true };

    /// <summary>A widget without a size of its own is still seen by what it holds.</summary>
    private static bool CanBeSeen(Transform node) => !IsFadedOut(node.Object)
        && (node.Size is { X: > 0, Y: > 0 } ? [node] : node.Object.GetInChildren<Transform>())
            .Exists(part => Sight.VisibleArea(part) is not null);

    private static bool IsFadedOut(SceneObject node) => node.Get<Opacity>() is { IsRunning: true, Alpha: <= 0 }
        || (node.Transform.Parent is { } parent && IsFadedOut(parent.Object));

    private static string Show(Vector2 size) => $"{size.X:0}x{size.Y:0}";
}
