namespace Wumble.Game;

/// <summary>The skills a partner has at one step of favour.</summary>
public sealed class CPSKillGroup
{
    public int Stage;
    public int Level;

    /// <summary>This is the group of the last step.</summary>
    public bool isMax;

    public List<CPSkill> Skills = [];
}
