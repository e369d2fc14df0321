namespace Wumble.Playtest;

public partial class GameDriver
{
    /// <summary>The object, shown or not.</summary>
    public SceneObject Find(Target target)
    {
        Enter();
        try
        {
            return target.Resolve();
        }
        catch (DriverException missing)
        {
            throw Failure(missing.Message);
        }
    }

    /// <summary>The object's <typeparamref name="T"/>.</summary>
    public T Find<T>(Target target)
        where T : class => Find(target).Get<T>() ?? throw Failure($"{target} has no {typeof(T).Name}.");

    /// <summary>Every shown object at the path, in scene order: the cells of a list, say.</summary>
    public List<SceneObject> FindAll(Target target)
    {
        Enter();
        return target.Matches().FindAll(match => match.ActiveInScene);
    }

    public bool IsShown(Target target) => FindAll(target).Count > 0;

    /// <summary>Whether a click would reach the object now, without scrolling.</summary>
    public bool CanClick(Target target) => FindAll(target) is [var only] && Sight.Aim(only) is not null;

    /// <summary>What the player reads on the object and below it, without tags, joined by spaces.</summary>
    public string TextOf(Target target)
    {
        var found = Find(target);
        return found.ActiveInScene
            ? string.Join(' ', TextsIn(found))
            : throw Failure($"{target} {Sight.Obstacle(found)}.");
    }

    /// <summary>Whether any shown label, a toast's for instance, contains the text.</summary>
    public bool ShowsText(string part)
    {
        Enter();
        return SceneObject.Roots.SelectMany(TextsIn).Any(text => text.Contains(part, StringComparison.Ordinal));
    }

    private static IEnumerable<string> TextsIn(SceneObject node) => node.GetInChildren<Label>()
        .Where(label => label.IsRunning && label.Text.Length > 0)
        .Select(label => label.PlainText);
}
