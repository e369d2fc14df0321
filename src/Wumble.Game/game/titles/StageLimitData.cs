namespace Wumble.Game;

/// <summary>The view of a title rank. A rank without a row is the all-zero record.</summary>
public sealed class StageLimitData
{
    public TitleDataDesc Desc;
    public TitleDataDesc NextDesc;
    public List<StageLimitTaskData> Tasks = [];
    public AwardDesc RewardsDesc;

    public bool isMax => NextDesc.ID <= 0;

    public bool taskFinish => Tasks.TrueForAll(task => task.isFinish);
}
