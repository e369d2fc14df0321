namespace Wumble.Game;

/// <summary>
/// The popup that hands out awards. It is opened with one award id, or with 0 and a list of award ids whose items it
/// merges. Everything is credited and saved as it opens, so closing it, or the game, loses nothing.
/// </summary>
public sealed class UIRewardPanel : GamePage
{
    private const float FlightSeconds = 0.5f;

    private CellList<UIEquipCell> m_uIEquipCellList = null!;
    private GridLayout m_grid = null!;

    /// <summary>The popup and its card, which grow by a row for each row of tiles past the first.</summary>
    private Transform m_mask = null!, m_card = null!;

    private Vector2 m_maskSize, m_cardSize;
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
        m_grid = Find<GridLayout>("Mask/Grid");
        (m_mask, m_card) = (Find<Transform>("Mask"), Find<Transform>("Mask/Card"));
        (m_maskSize, m_cardSize) = (m_mask.Size, m_card.Size);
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
        Sound.Play(Sounds.Award);

        // An award that comes while another is on show joins it: its tiles follow the earlier ones.
        var awardId = (int)data![0]!;
        List<KeyValuePair<int, int>> items =
            awardId == 0 ? Merge((IEnumerable<int>)data[1]!) : [.. RewardManager.ItemsOf(awardId)];
        int first = m_rewardIDAndNum.Count;
        m_rewardIDAndNum.AddRange(items);
        m_uIEquipCellList.Append(items.Count, (cell, index) => OnLoadFinish(cell, first + index));
        FitRows();
    }

    public override void Update(float fDeltaTime) => FollowBone();

    public override void OnExit()
    {
        FinishShowing();
        base.OnExit();
        m_uIEquipCellList.Clear();
        m_rewardIDAndNum.Clear();
        FitRows();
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

    private void FitRows()
    {
        int rows = Math.Max(1, (m_rewardIDAndNum.Count + m_grid.Columns - 1) / m_grid.Columns);
        float rowPitch = (m_grid.CellSize.Y + m_grid.Spacing.Y) * m_grid.Transform.LocalScale.Y;
        var extra = new Vector2(0, (rows - 1) * rowPitch);
        (m_mask.Size, m_card.Size) = (m_maskSize + extra, m_cardSize + extra);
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
