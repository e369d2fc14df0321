namespace Wumble.Content;

internal static class Program
{
    private static int Main() => 0;
}
