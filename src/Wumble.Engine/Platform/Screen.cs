namespace Wumble.Engine;

/// <summary>The game's screen in design pixels, with its origin at the lower left, in any window.</summary>
public static class Screen
{
    public static Vector2 Size => Run.Current.App.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static Rect Bounds => new(Vector2.Zero, Size);

    public static Rect SafeArea => Run.Current.App.SafeArea ?? Bounds;
}
