namespace Wumble.Game;

/// <summary>The saved state of one skill. The fields' names and order are part of the save format.</summary>
[Serializable]
public sealed class SkillData
{
    private int id;
    private int reward;
    private int coin;
    private int buffId;
    private string? name;
    private int type;
    private float num;
    private int level;
    private string? dec;
    private int icon;
    private bool isUnLock;

    public int Id { get => id; set => id = value; }
    public int Reward { get => reward; set => reward = value; }
    public int Coin { get => coin; set => coin = value; }
    public int BuffId { get => buffId; set => buffId = value; }
    public string? Name { get => name; set => name = value; }

    /// <summary>A <see cref="SkillManager.SkillType"/>.</summary>
    public int Type { get => type; set => type = value; }

    /// <summary>The effect's value at the current level.</summary>
    public float Num { get => num; set => num = value; }

    public int Level { get => level; set => level = value; }
    public string? Dec { get => dec; set => dec = value; }
    public int Icon { get => icon; set => icon = value; }
    public bool IsUnLock { get => isUnLock; set => isUnLock = value; }
}
