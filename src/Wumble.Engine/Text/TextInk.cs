namespace Wumble.Engine;

/// <summary>What a text is drawn with. An outline without opacity is not drawn.</summary>
internal readonly record struct TextInk(Color Fill, Color Outline, float OutlineWidth);
