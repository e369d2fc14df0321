namespace Wumble.Content;

/// <summary>A fault in a source file. It prints in the form that editors and MSBuild turn into a link.</summary>
internal sealed record Problem(string File, int Line, string Message)
{
    public static Problem From(ContentException fault) => new(fault.File, fault.Line, fault.Problem);

    public override string ToString() => $"{File}({Line}): error: {Message}";
}
