namespace Wumble.Engine;

internal sealed record GuiText(string Source, Vector2 Size);
