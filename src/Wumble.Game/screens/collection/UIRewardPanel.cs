namespace Wumble.Game;

/// <summary>
/// The popup that hands out awards. It is opened with one award id, or with 0 and a list of award ids whose items it
/// merges. Everything is credited and saved as it opens, so closing it, or the game, loses nothing.
/// </summary>
public sealed class UIRewardPanel : GamePage
{
    private const float FlightSeconds = 0.5f;

    private CellList<UIEquipCell> m_uIEquipCellList = null!;
    private Flight m_CoinEffect = null!;
    private Flight m_EnergyEffect = null!;
    private SkeletonGraphic m_TypeEffect = null!;
    private Label m_NumText = null!;
    private Bone? m_followedBone;

    /// <summary>The id and the count of each tile's item.</summary>
    private List<KeyValuePair<int, int>> m_rewardIDAndNum = [];

    public override void RegisterComponents()
    {
        m_uIEquipCellList = Cells<UIEquipCell>("Mask/Grid");
        m_CoinEffect = new Flight(Find<SkeletonGraphic>("CoinEffect"), Find<Transform>("CoinPoint"), FlightSeconds);
        m_EnergyEffect = new Flight(Find<SkeletonGraphic>("EnergyEffect"), Find<Transform>("Point"), FlightSeconds);
        m_TypeEffect = Find<SkeletonGraphic>("TypeEffect");
        m_NumText = Find<Label>("Num");
        RegisterButtonClickEvent("Mask/CloseBtn", OnCloseBtn_ButtonClick);
    }

    public override void RegisterAllEvents()
    {
        RegisterEvent(PageMessages.CoinEffect, OnCoinEffect);
        RegisterEvent(PageMessages.EnergyEffect, message => OnEnergyEffect(message.Get<int>(0)));
    }

    public override void Refresh(object?[]? data)
    {
        if (data == CurData && m_uIEquipCellList.Count > 0)
        {
            // A redraw of what is on show must not pay it again.
            return;
        }

        base.Refresh(data);
        FinishShowing();
        Sound.Play(Sounds.Award);

        var awardId = (int)data![0]!;
        m_rewardIDAndNum = awardId == 0 ? Merge((IEnumerable<int>)data[1]!) : [.. RewardManager.ItemsOf(awardId)];
        m_uIEquipCellList.Fill(m_rewardIDAndNum.Count, OnLoadFinish);
    }

    public override void Update(float fDeltaTime) => FollowBone();

    public override void OnExit()
    {
        FinishShowing();
        base.OnExit();
    }

    public void OnCloseBtn_ButtonClick() => CloseWithSound();

    /// <summary>One entry for each item, in the order in which the awards first name them.</summary>
    private static List<KeyValuePair<int, int>> Merge(IEnumerable<int> awardIds) =>
    [
        .. awardIds.Where(id => id != 0).SelectMany(RewardManager.ItemsOf)
            .GroupBy(item => item.Key, item => item.Value, (id, counts) => KeyValuePair.Create(id, counts.Sum())),
    ];

    private void OnLoadFinish(UIEquipCell cell, int index)
    {
        cell.SetUpRewardCell(cell.PagePrefab, index, m_rewardIDAndNum[index]);
        if (index == m_rewardIDAndNum.Count - 1)
        {
            PlayerDataManager.GetInstance().SaveAtOnce();
            PlaceFlights();
        }
    }

    /// <summary>The grid centres its tiles, so they have their places only once the last one is there.</summary>
    private void PlaceFlights()
    {
        Layout.Refresh();
        foreach (var (item, cell) in m_rewardIDAndNum.Zip(m_uIEquipCellList))
        {
            var flight = item.Key switch { ItemIds.Coin => m_CoinEffect, ItemIds.Energy => m_EnergyEffect, _ => null };
            flight?.LeaveFrom(cell.PagePrefab.Transform);
        }
    }

    private void OnCoinEffect() => m_CoinEffect.Start();

    private void OnEnergyEffect(int amount)
    {
        m_NumText.Text = TableManager.Format("+{0}", amount);
        m_EnergyEffect.Start(arrived: OnComplete);
    }

    private void OnComplete()
    {
        ShowEnergyAmount(true);
        m_TypeEffect.Play("num").OnComplete(OnNumComplete);
        FollowBone();
    }

    private void OnNumComplete() => ShowEnergyAmount(false);

    private void ShowEnergyAmount(bool shown)
    {
        m_TypeEffect.SetActive(shown);
        m_NumText.SetActive(shown);
        m_followedBone = shown ? m_TypeEffect.Skeleton.FindBone("baozi") : null;
    }

    private void FollowBone()
    {
        if (m_followedBone is not null)
        {
            m_NumText.Transform.Position = m_TypeEffect.WorldPositionOf(m_followedBone);
        }
    }

    /// <summary>Ends the flights, and lets the tiles tell the main screen what they credited.</summary>
    private void FinishShowing()
    {
        m_CoinEffect.Stop();
        m_EnergyEffect.Stop();
        ShowEnergyAmount(false);
        foreach (var cell in m_uIEquipCellList)
        {
            cell.OnExit();
        }
    }
}
