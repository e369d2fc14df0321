/*
 * Turns score files into MP3 files in the Sound folder of the sources: ScoreReader reads one,
 * Synthesiser plays it and Mp3Encoder writes it, one score after another.
 */
using System.CommandLine;

namespace Wumble.Content;

internal sealed class SoundsVerb : Verb
{
    private readonly SourceOption m_source = new();

    private readonly Argument<string[]> m_names = new("names")
    {
        Description = "The sounds to make; all of them when none is named.",
    };

    public SoundsVerb()
        : base("sounds", "Plays the scores in ResBundle/Sound into the MP3 files beside them.")
    {
        Add(m_names);
        Add(m_source);
    }

    protected override IReadOnlyList<Problem> Execute(ParseResult arguments)
    {
        var folder = Path.Combine(arguments.GetRequiredValue(m_source).FullName, "Sound");
        // Names come without folder or extension: "step" becomes Sound/step.score. A null or empty
        // list selects each score directly in the folder, in ordinal order so that runs go alike.
        var scores = arguments.GetValue(m_names) is { Length: > 0 } names
            ? names.Select(name => Path.Combine(folder, name + ".score"))
            : Directory.EnumerateFiles(folder, "*.score").Order(StringComparer.Ordinal);
        foreach (var score in scores)
        {
            // Only a given name is likely to fail here. It ends the run at once, but sounds made
            // before it stay written.
            if (!File.Exists(score))
            {
                return [new Problem(score, 1, "There is no such score.")];
            }

            var file = Path.ChangeExtension(score, ".mp3");
            Mp3Encoder.Write(file, Synthesiser.Play(ScoreReader.Read(score)));
            arguments.InvocationConfiguration.Output.WriteLine(file);
        }

        return [];
    }
}
