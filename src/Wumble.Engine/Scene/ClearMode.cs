namespace Wumble.Engine;

/// <summary>What a camera does with the picture before it draws.</summary>
public enum ClearMode
{
    Sky = 1,
    SolidColor = 2,
    DepthOnly = 3,
    Nothing = 4,
}
