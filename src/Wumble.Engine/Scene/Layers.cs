namespace Wumble.Engine;

/// <summary>The layers that scene objects are on; a camera draws those in its mask.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Everything = -1;

    /// <returns>The layer's number, or -1 when there is no such layer.</returns>
    public static int Find(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        _ => -1,
    };

    public static int Mask(int layer) => 1 << layer;
}
