namespace Wumble.Engine;

/// <summary>A fault in a content file, with the place that its author needs to look at.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}({line}): {problem}")
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Problem { get; } = problem;
}
