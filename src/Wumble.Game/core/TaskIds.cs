namespace Wumble.Game;

/// <summary>The <c>TaskData</c> rows that the code names.</summary>
public static class TaskIds
{
    public const int First = 100001;
}
