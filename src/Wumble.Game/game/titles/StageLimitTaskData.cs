namespace Wumble.Game;

/// <summary>A task that a title rank asks for.</summary>
public sealed class StageLimitTaskData
{
    public required TaskData data;
    public bool isFinish;
}
