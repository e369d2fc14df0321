/*
 * Keeps a value's text with its source, so Fault can point there.
 */
namespace Wumble.Engine;

public sealed record MarkupValue(string Text, string File, int Line)
{
    public ContentException Fault(string problem) => new(File, Line, problem);
}
