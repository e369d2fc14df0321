namespace Wumble.Engine;

/// <summary>Letters <paramref name="Start"/> up to <paramref name="End"/>, and their width at font size 1.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
