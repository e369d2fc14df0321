namespace Wumble.Game;

/// <summary>The rules of the puzzle that is collected city by city. No screen shows it yet.</summary>
public sealed class CityPuzzleManager
{
    private readonly PlayerDataManager m_Player = PlayerDataManager.GetInstance();
    private IReadOnlyList<CityPuzzleDesc> _TableData = [];
    private CityPussleData m_data = new();

    public int CurrentCity => m_Player.PuzzleCityID;
    public int CurrentStage => m_Player.PuzzleStage;
    public int TotalPuzzle => m_Player.PuzzleNum;

    private static TableManager Tables => TableManager.GetInstance();

    public static CityPuzzleManager GetInstance() => Run.Single<CityPuzzleManager>();

    public void Init()
    {
        _TableData = Tables.GetCityPuzzleDescList() ?? [];
        m_data = new CityPussleData();
    }

    public void Simulate(float fDeltaTime)
    {
    }

    public void Clear()
    {
    }

    public CityPuzzleDesc GetDataById(int id) => Tables.GetCityPuzzleDesc(id);

    /// <summary>The view as it was last calculated.</summary>
    public CityPussleData GetCityPussleData() => m_data;

    /// <summary>Adds pieces, and tells whether they reach the current city's mileage.</summary>
    public bool OnGetPuzzle(int num)
    {
        m_Player.PuzzleNum += num;
        return CalcTotalMileages() >= GetDataById(CurrentCity).Mileage;
    }

    /// <summary>The mileage that the held pieces stand for.</summary>
    public int CalcTotalMileages()
    {
        int remaining = TotalPuzzle;
        int total = 0;
        foreach (CityPuzzleDesc city in _TableData)
        {
            if (remaining <= city.Number)
            {
                return total + Divide(city.Mileage - total, city.Number) * remaining;
            }

            total = city.Mileage;
            remaining -= city.Number;
        }

        return total;
    }

    /// <summary>Refills the view, skipping cities without pieces, and grants newly reached stage rewards.</summary>
    public CityPussleData CalcCurrentCityDataAndGetStageAwards()
    {
        int startMileage = 0;
        foreach (CityPuzzleDesc city in _TableData)
        {
            if (city.ID != CurrentCity)
            {
                startMileage = city.Mileage;
            }
            else if (city.Number <= 0)
            {
                m_Player.PuzzleCityID++;
            }
            else
            {
                FillPieces(city, startMileage);
                FillStages(city);
                break;
            }
        }

        return m_data;
    }

    /// <summary>Grants the current city's award and moves on to the next city, or says why not.</summary>
    public CityPuzzleAwardData GetCityPuzzleAward()
    {
        int remaining = TotalPuzzle;
        foreach (CityPuzzleDesc city in _TableData)
        {
            if (city.ID != CurrentCity)
            {
                remaining -= city.Number;
                continue;
            }

            if (remaining < city.Number || CurrentStage < city.Stage - 1)
            {
                return new CityPuzzleAwardData { error = "未达成解锁条件或者阶段奖励未领取" };
            }

            m_Player.PuzzleCityID++;
            m_Player.PuzzleStage = 0;
            return new CityPuzzleAwardData { data = Tables.GetAwardDesc(city.UnlockAward) };
        }

        return new CityPuzzleAwardData();
    }

    /// <summary>The number of unlocked pieces.</summary>
    public int GetLockPuzzleNum(List<CityPuzzleItemData> items) => items.Count(piece => piece.unlock);

    public bool GetIsHaveNew(List<CityPuzzleItemData> items) => items.Exists(piece => piece.isNew);

    /// <summary>The mileage of the first locked piece; 0 when there is none.</summary>
    public int GetLastMileage(List<CityPuzzleItemData> items) => items.Find(piece => !piece.unlock)?.mileage ?? 0;

    /// <summary>Unlocks the first locked piece that the player holds, as a new one.</summary>
    public void SetPuzzleNew(List<CityPuzzleItemData> items)
    {
        if (items.Take(TotalPuzzle).FirstOrDefault(piece => !piece.unlock) is { } next)
        {
            next.isNew = next.unlock = true;
            m_Player.SaveAtOnce();
        }
    }

    public int GetStageNeedPuzzleNum(int currentStage, int allCount, int stageNum) =>
        Divide(allCount, stageNum) * currentStage;

    /// <summary>Moves city and stage back to what the held pieces allow.</summary>
    internal void CorrectRewardCityData()
    {
        if (GetDataById(CurrentCity).Number <= 0)
        {
            m_Player.PuzzleCityID++;
        }

        int remaining = TotalPuzzle;
        foreach (CityPuzzleDesc city in _TableData.Where(city => city.Number > 0))
        {
            if (remaining <= city.Number)
            {
                m_Player.PuzzleCityID = Math.Min(CurrentCity, city.ID);
                m_Player.PuzzleStage = Math.Min(CurrentStage, StagesAllowed(city, remaining));
                return;
            }

            remaining -= city.Number;
        }
    }

    private static int Divide(int dividend, int divisor) => divisor == 0 ? 0 : dividend / divisor;

    /// <summary>The share is not rounded before it is multiplied: 10 pieces in 4 stages, 3 held, allow 7.</summary>
    private static int StagesAllowed(CityPuzzleDesc city, int remaining) =>
        city.Stage <= 0 ? 0 : (int)MathF.Floor((float)city.Number / city.Stage * remaining);

    private void FillPieces(CityPuzzleDesc city, int startMileage)
    {
        m_data.ID = city.ID;
        m_data.Name = city.Name;
        m_data.ResouceName = city.BackgroundResource;
        m_data.canGetRewards = TotalPuzzle >= city.Number;
        m_data.PuzzleData =
        [
            .. Enumerable.Range(1, city.Number).Select(index => new CityPuzzleItemData
            {
                index = index,
                unlock = TotalPuzzle >= index,
                mileage = startMileage + (city.Mileage - startMileage) / city.Number * index,
                resourceName = city.PuzzleResource,
            }),
        ];
    }

    private void FillStages(CityPuzzleDesc city)
    {
        m_data.StageData = [];
        m_data.AwardData = [];
        int step = city.Stage / city.Number;
        for (int index = 1; index <= city.Stage; index++)
        {
            var stage = new CityPuzzleStageData { index = index, isLast = index == city.Stage };
            m_data.StageData.Add(stage);
            if (stage.isLast)
            {
                break;
            }

            stage.AwardID = city.StageReward[index - 1];
            stage.canGetRewards = TotalPuzzle >= index * step;
            if (stage.canGetRewards && CurrentStage < index)
            {
                m_data.AwardData.Add(new CityPuzzleAwardData { data = Tables.GetAwardDesc(stage.AwardID) });
                m_Player.PuzzleStage = index;
            }
        }
    }
}
