namespace Wumble.Playtest;

/// <summary>Taps the task bar once for each new task that is not done yet, and notes where the hand points.</summary>
internal sealed class Guide(GameDriver game) : Habit(game)
{
    private const string Bar = GameDriver.MainBottom + "TaskItemBg";
    private const string Pulse = GameDriver.MainBottom + "ButtonEffect";
    private const string Task = Bar + "/TaskReward/TaskDec";
    private const double HandSeconds = 0.5;

    private string? m_taskRead;

    /// <summary>Whether the hand has pointed at the map button: from then on the player knows what the map is for.</summary>
    public bool HasShownMap { get; private set; }

    public override bool IsDue => Game.IsShown(Task) && Game.TextOf(Task) != m_taskRead;

    public override void Act()
    {
        m_taskRead = Game.TextOf(Task);
        Game.Click(Bar);
        Game.Wait(HandSeconds);
        var point = Canvas.ScreenBounds(Game.Find(Pulse).Transform).Center;
        var map = Game.Find(GameDriver.MainBottom + "MapButton").Transform;
        HasShownMap |= HitTest.At(point) is { } under && under.Transform.IsWithin(map);
    }
}
