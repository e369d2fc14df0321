namespace Wumble.Content;

/// <summary>A fault in a source file that stops the work on that file.</summary>
internal sealed class ContentException(Problem problem) : Exception(problem.ToString())
{
    public ContentException(string file, int line, string message)
        : this(new Problem(file, line, message))
    {
    }

    public Problem Problem { get; } = problem;
}
