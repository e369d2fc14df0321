using System.IO.Enumeration;
using System.Reflection;
using SkiaSharp;

namespace Wumble.Playtest;

/// <summary>One public method of a <see cref="ShotFamily"/>.</summary>
internal sealed class Scenario(Type family, MethodInfo method)
{
    public static IEnumerable<Scenario> All =>
        from family in typeof(ShotFamily).Assembly.GetTypes()
        where family.IsSubclassOf(typeof(ShotFamily)) && !family.IsAbstract
        orderby family.Name
        from method in family.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        select new Scenario(family, method);

    /// <summary>Such as "main.NewGame".</summary>
    public string Name => $"{ShotFamily.NameOf(family)}.{method.Name}";

    /// <summary>Whether the pattern, in any case and with * for any text, begins the name or the method's.</summary>
    public bool Matches(string pattern) =>
        new[] { Name, method.Name }.Any(name => FileSystemName.MatchesSimpleExpression(pattern + "*", name));

    public ScenarioResult Play(string folder, SKSizeI window)
    {
        var shots = (ShotFamily)Activator.CreateInstance(family)!;
        return shots.Play(method.CreateDelegate<Action>(shots), folder, window);
    }
}
