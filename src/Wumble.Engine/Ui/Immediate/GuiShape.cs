namespace Wumble.Engine;

/// <summary>One thing that a GUI pass asked to have drawn: a text or, without one, a plain rectangle.</summary>
internal readonly record struct GuiShape(Rect Area, Rect Clip, Color Color, GuiText? Text = null);
