namespace Wumble.Playtest;

public static partial class Arrange
{
    /// <summary>Wins a partner as its business day does: new, with its story finished and still to be paid.</summary>
    public static CPData WinPartner(this PlayerDataManager player, int characterId, int stage = 1, int level = 1)
    {
        int story = TableManager.GetInstance().GetCharacterDesc(characterId).Level1[2];
        CPData partner = CPManager.GetInstance().UnlockByStory(story)!;
        (partner.Stage, partner.Level) = (stage, level);
        player.Save();
        return partner;
    }
}
