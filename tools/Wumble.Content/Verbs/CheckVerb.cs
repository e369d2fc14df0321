/*
 * Runs ContentChecks over the source folder and returns its problems to Verb, which prints the
 * distinct ones and turns them into exit code 1; an empty list gives a short message and 0.
 */
using System.CommandLine;

namespace Wumble.Content;

internal sealed class CheckVerb : Verb
{
    private readonly SourceOption m_source = new();

    public CheckVerb()
        : base("check", "Finds malformed sources and references to things that do not exist.")
    {
        Add(m_source);
    }

    protected override IReadOnlyList<Problem> Execute(ParseResult arguments)
    {
        var problems = ContentChecks.Run(arguments.GetRequiredValue(m_source).FullName);
        if (problems.Count == 0)
        {
            arguments.InvocationConfiguration.Output.WriteLine("No problems found.");
        }

        return problems;
    }
}
