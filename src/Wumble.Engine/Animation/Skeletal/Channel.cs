namespace Wumble.Engine;

/// <summary>What a timeline drives. In a skeleton file each is an attribute of <c>Keys</c>, in lower case.</summary>
internal enum Channel
{
    X,
    Y,
    Rotate,
    Scale,
    Alpha,
    Tint,
    Picture,
}
