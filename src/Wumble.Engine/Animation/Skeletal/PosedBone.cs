namespace Wumble.Engine;

/// <summary>A bone as it is drawn: in the skeleton's space, with its ancestors' colours multiplied in.</summary>
internal readonly record struct PosedBone(Matrix3x2 Matrix, Color Color, int Picture);
