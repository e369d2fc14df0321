using System.CommandLine;

namespace Wumble.Content;

/// <summary>A verb of the tool. Faults in the content end it with their lines and exit code 1.</summary>
internal abstract class Verb : Command
{
    protected Verb(string name, string description)
        : base(name, description)
    {
        SetAction(Invoke);
    }

    /// <summary>Does the work and returns the faults it found.</summary>
    protected abstract IReadOnlyList<Problem> Execute(ParseResult arguments);

    private int Invoke(ParseResult arguments)
    {
        IReadOnlyList<Problem> problems = [];
        if (Problem.Of(() => problems = Execute(arguments)) is { } fatal)
        {
            problems = [fatal];
        }

        foreach (var problem in problems.Distinct())
        {
            arguments.InvocationConfiguration.Error.WriteLine(problem);
        }

        return problems.Count == 0 ? 0 : 1;
    }
}
