namespace Wumble.Playtest;

/// <summary>Breaks bamboo, by hand and later automatically. Out of energy, it watches a video or waits.</summary>
internal sealed class Breaking(GameDriver game) : Habit(game)
{
    /// <summary>Nobody starts automatic breaking for fewer breaks than this.</summary>
    public const int ShortestRun = 10;

    private const double LongPressSeconds = 0.7;

    /// <summary>True also once the mode has run out of energy, until Stop acknowledges that.</summary>
    public bool IsAutomatic => StopButton.Active;

    public override bool IsDue =>
        !Main.IsBreaking && (IsAutomatic ? !HasEnergyFor(1) : CanStart || Player.AdvertismentNum > 0);

    /// <summary>Asked for at every glance, for which a search of the whole scene is too slow.</summary>
    private SceneObject StopButton => Main.FindComponent<Button>("MainPlayBottomPoint/StopBtn")!.Object;

    private bool CanStart => HasEnergyFor(Player.IsUnLockAutoBreak ? ShortestRun : 1);

    private bool IsDishWaiting =>
        Player.CacheEquip is { EquipPart: not 0 } || Player.Data.GetMultiplicityEquipDatas().Count > 0;

    public override void Act()
    {
        if (IsAutomatic)
        {
            Stop();
        }
        else if (!CanStart)
        {
            WatchVideo();
        }
        else
        {
            Game.Hold(Game.PlayButton, Player.IsUnLockAutoBreak && !IsDishWaiting ? LongPressSeconds : 0);
        }
    }

    public void Stop() => Game.Click(StopButton);

    private bool HasEnergyFor(int breaks) => Player.Energy >= breaks * Player.MultiplicityNum;

    private void WatchVideo()
    {
        Game.ClickThrough<UIAdvertismentUI>(GameDriver.AdvertButton);
        Game.Click(GameDriver.AdvertOk);
        Game.WatchVideo();
        Game.WaitForPage<UIRewardPanel>();
    }
}
