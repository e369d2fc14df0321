namespace Wumble.Content;

/// <summary>A fault in a source file. It prints in the form that editors and MSBuild turn into a link.</summary>
internal sealed record Problem(string File, int Line, string Message)
{
    /// <summary>Does the work and returns the fault that stopped it, if any.</summary>
    public static Problem? Of(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (ContentException fault)
        {
            return new Problem(fault.File, fault.Line, fault.Problem);
        }
    }

    public override string ToString() => $"{File}({Line}): error: {Message}";
}
