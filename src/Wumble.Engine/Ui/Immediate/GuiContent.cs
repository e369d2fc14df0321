namespace Wumble.Engine;

/// <summary>A control's caption, and the hint shown while the pointer is over it.</summary>
public sealed record GuiContent(string Text, string Tooltip = "");
