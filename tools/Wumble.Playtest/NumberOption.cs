using System.CommandLine;

namespace Wumble.Playtest;

/// <summary>The verbs' whole-number options, such as --seed N.</summary>
internal static class NumberOption
{
    public static Option<int> Of(string name, string description, int byDefault) => new(name)
    {
        Description = description,
        HelpName = "N",
        DefaultValueFactory = _ => byDefault,
    };
}
