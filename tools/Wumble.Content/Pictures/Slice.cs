namespace Wumble.Content;

/// <summary>The borders of a nine-slice picture, in design pixels.</summary>
internal readonly record struct Slice(int Left, int Top, int Right, int Bottom);
