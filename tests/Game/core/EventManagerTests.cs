/*
 * Pins down how a named event reaches its handlers: which ones a raise selects, in what order, and
 * what removal or an exception does to it. Handlers write into a shared list, whose contents show
 * who was called and when.
 */
namespace Wumble.Tests;

public sealed class EventManagerTests : IDisposable
{
    private readonly BareRun m_game = new();
    private readonly List<string> m_calls = [];

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// The number of arguments selects the handlers, so raising with 5 skips the one without
    /// parameters. Names are case-sensitive: "coin" reaches nobody.
    /// </summary>
    [Fact]
    public void HandlersWithAsManyParametersRunInOrder()
    {
        EventManager.Add<int>("Coin", amount => m_calls.Add($"first {amount}"));
        EventManager.Add("Coin", () => m_calls.Add("none"));
        EventManager.Add<int>("Coin", amount => m_calls.Add($"second {amount}"));
        EventManager.Add<int, string, bool, char>("Coin", (a, b, c, d) => m_calls.Add($"{a}{b}{c}{d}"));

        EventManager.Trigger("Coin", 5);
        EventManager.Trigger("coin", 6);
        EventManager.Trigger("Coin");
        EventManager.Trigger("Coin", 1, "x", true, '!');

        Assert.Equal(["first 5", "second 5", "none", "1xTrue!"], m_calls);
    }

    /// <summary>
    /// The first handler removes the others in the middle of a raise, yet "a" still arrives twice;
    /// from "b" on both registrations are gone. Each m_calls.Add is a new delegate, matched by its
    /// target and method, so others.Add stays.
    /// </summary>
    [Fact]
    public void RemovingTakesEveryRegistrationOfThatObjectAndCountsFromTheNextRaise()
    {
        List<string> others = [];
        EventManager.Add<string>("Name", _ => EventManager.Remove<string>("Name", m_calls.Add));
        EventManager.Add<string>("Name", m_calls.Add);
        EventManager.Add<string>("Name", m_calls.Add);
        EventManager.Add<string>("Name", others.Add);

        EventManager.Trigger("Name", "a");
        EventManager.Trigger("Name", "b");

        Assert.Equal(["a", "a"], m_calls);
        Assert.Equal(["a", "b"], others);
    }

    [Fact]
    public void AFailingHandlerEndsTheRaiseAndReachesTheRaiser()
    {
        EventManager.Add("Boom", () => throw new FormatException());
        EventManager.Add("Boom", () => m_calls.Add("late"));

        Assert.Throws<FormatException>(() => EventManager.Trigger("Boom"));
        Assert.Empty(m_calls);
    }
}
