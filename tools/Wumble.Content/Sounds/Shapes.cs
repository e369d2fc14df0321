namespace Wumble.Content;

internal static class Shapes
{
    /// <summary>Rises smoothly from 0 to 1 as <paramref name="x"/> does, and is flat outside.</summary>
    public static double Ease(double x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);
}
