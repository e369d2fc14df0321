namespace Wumble.Game;

/// <summary>The outcome of signing in. Whoever receives a success hands out the reward.</summary>
public sealed class SignRewardsData
{
    public bool isSuccess;
    public string error = "";
    public AwardDesc data;

    /// <summary>The day as it stood before it was taken; null when signing in was refused outright.</summary>
    public SignInData? curDayDataRefresh;
}
