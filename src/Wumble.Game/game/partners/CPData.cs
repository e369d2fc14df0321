namespace Wumble.Game;

/// <summary>An unlocked partner. The names and order of the saved fields are part of the save format.</summary>
[Serializable]
public sealed partial class CPData
{
    /// <summary>1 for the first partner unlocked, and so on.</summary>
    public int UnlockOrder;

    private int _Id;
    private int _exp;
    private int _Stage = 1;
    private int _Level = 1;
    private int _CurExp;
    private int _MaxExp;
    private int _MenuIndex;
    private bool _isNew = true;
    private bool _isSelect;
    private bool _isHaveReward;
    private List<int>? _AllStorys;
    private List<int>? _AllStoryData;
    private List<int>? _OverStorys;
    private List<int>? _RewardState;

    public int CharactorID
    {
        get => _Id;
        set
        {
            _Id = value;
            UpdateDesc();
        }
    }

    /// <summary>All the favour given so far; setting it moves the partner to the step it pays for.</summary>
    public int Exp
    {
        get => _exp;
        set
        {
            _exp = value;
            UpdateStageAndLevel();
        }
    }

    public int Stage { get => _Stage; set => _Stage = value; }
    public int Level { get => _Level; set => _Level = value; }

    /// <summary>The favour gathered within the current level; -1 on the top step.</summary>
    public int CurExp { get => _CurExp; set => _CurExp = value; }

    /// <summary>The favour that completes the current level.</summary>
    public int MaxExp { get => _MaxExp; set => _MaxExp = value; }

    /// <summary>The menu, 1 to 3, that the partner serves; 0 for none.</summary>
    public int MenuIndex { get => _MenuIndex; set => _MenuIndex = value; }

    public bool IsNew { get => _isNew; set => _isNew = value; }
    public bool IsSelect { get => _isSelect; set => _isSelect = value; }

    /// <summary>A finished story has a reward to claim.</summary>
    public bool isHaveReward { get => _isHaveReward; set => _isHaveReward = value; }

    /// <summary>Favour can grow no further.</summary>
    public bool IsAtLastStage => _Stage >= LastStage;

    private static TableManager Tables => TableManager.GetInstance();

    /// <summary>
    /// Adds favour within the current level, leaving <see cref="Exp"/> alone, and tells whether that completed the
    /// level. However much is left over, the partner rises by one level at most.
    /// </summary>
    public bool AddFavor(int favor)
    {
        CalcCurrentStageLevelAndExp(_Stage, _Level, out int full);
        _CurExp += favor;
        if (_CurExp < full)
        {
            return false;
        }

        _CurExp -= full;
        (_Stage, _Level) = _Level < LastLevel ? (_Stage, _Level + 1) : (_Stage + 1, 1);
        return true;
    }

    public void UpdateStageAndLevel()
    {
        int remaining = _exp;
        foreach (FavorLevelDesc step in Tables.GetFavorLevelDescList() ?? [])
        {
            bool isTop = step.Favor < 1;
            if (isTop || remaining < step.Favor)
            {
                (_Stage, _Level, _CurExp) = (step.Stage, step.Level, isTop ? -1 : remaining);
                return;
            }

            remaining -= step.Favor;
        }
    }

    /// <summary>The favour that completes the partner's own current step, whatever step is passed.</summary>
    public void CalcCurrentStageLevelAndExp(int stage, int level, out int fullexp) =>
        fullexp = (Tables.GetFavorLevelDescList() ?? [])
            .FirstOrDefault(step => step.Stage == _Stage && step.Level == _Level).Favor;

    /// <summary>The partner's story ids, in the order of its steps.</summary>
    public List<int> GetStoryData() => _AllStorys ?? [];

    /// <summary>One entry per story: its id once finished, otherwise 0.</summary>
    public List<int> GetOverStorysData() => OnePerStory(_OverStorys ??= []);

    /// <summary>One entry per story: 1 once its reward has been claimed.</summary>
    public List<int> GetRewardStateData() => OnePerStory(_RewardState ??= []);

    /// <summary>Creates the lists that a written record must have.</summary>
    internal void Complete()
    {
        _OverStorys ??= [];
        _RewardState ??= [];
        _AllStoryData ??= [];
    }

    private List<int> OnePerStory(List<int> entries)
    {
        entries.AddRange(new int[Math.Max(0, StoryCount - entries.Count)]);
        return entries;
    }
}
