/*
 * Tests the skill book: the order and wording of its rows, the reward box, what changes at the top
 * level and how the list scrolls. OpenBook teaches the player the given number of skill levels and
 * opens the book from the main page. Expected texts are compared with the visible labels, and the
 * row order with the player's saved skills.
 */
using static Wumble.Playtest.GameDriver;

namespace Wumble.Tests;

public sealed class SkillBookTests
{
    private const string Book = "SkillBookPanel/";
    private const string Rows = Book + "BottomBg//Content/*";
    private const string RewardBg = Book + "RewardBox/CloseBg/RewardBg";

    [Theory]
    [InlineData(0, "No.0", "8 1 2 6 3 4 7", 1)]
    [InlineData(4, "学徒四段", "3 6 8 1 2 4 7", 1)]
    [InlineData(9, "帮厨四段", "8 6 2 1 3 4 7", 1)]
    [InlineData(40, "食神五段", "1 6 7 2 3 8 4", 0)]
    public void TheNextSkillLeadsThenTheMasteredTheTrainedAndTheLocked(int level, string rank, string types, int marks)
    {
        using var game = OpenBook(level);
        game.Page<UISkillBookPanel>()!.RefreshSelf();

        List<SkillData> saved = game.Player.Data.GetSkillDatas();
        // The order is checked in the saved skills first and then by name in the rows, so the two
        // have to agree.
        Assert.Equal(types, string.Join(' ', saved.Select(skill => skill.Type)));
        Assert.Equal(saved.Select(skill => skill.Name), game.FindAll(Rows + "/SkillBg/SkillName").Select(Text));
        // Only the next skill to learn carries this mark, so at 40, with nothing left to learn,
        // there is none.
        Assert.Equal(marks, game.FindAll(Rows + "/TitleBg").Count);
        Assert.Equal(rank, game.TextOf(Book + "MainBg/SkillCoinIcon/Num"));
    }

    [Fact]
    public void EachRowSaysWhatItsSkillDoesAndWhenItImproves()
    {
        using var game = OpenBook(4);
        // Joins the labels that are running in one row, so texts hidden for the skill's state do
        // not appear.
        string Says(int row) => string.Join('|', game.FindAll(Rows)[row].GetInChildren<Label>()
            .Where(label => label.IsRunning).Select(label => label.PlainText));

        Assert.Equal("身强力壮|达到|学徒五段|解锁|提高体力上限|下一个升级", Says(0));
        Assert.Contains("已满级|长按敲竹子", Says(1));
        // A skill in training shows its present value and its next one: 12 coins now, and 14 from
        // the rank named.
        Assert.Equal("竹里藏金|等级|1|敲中金币时可得 12 枚金币|下一级|14|帮厨五段|时升级", Says(2));
        Assert.Equal("育竹有方|等级|1|竹子长成 翠竹 好菜更多了|下一级|斑竹|帮厨四段|时升级", Says(3));
    }

    [Fact]
    public void TheRewardBoxHoldsTheNextBuffAndItsAward()
    {
        using var game = OpenBook(4);
        game.Click(Book + "RewardBox");
        Assert.Equal(3, game.FindAll(RewardBg + "/Grid/*").Count);
        // Three tiles but two numbers: the buff has none, and the award's two items read 30 and 1.
        Assert.Equal(["30", "1"], game.FindAll(RewardBg + "//RewardNum").Select(Text));
        Assert.Equal(210, game.Find(RewardBg).Transform.Size.X);

        game.Click(Book + "RewardBox/CloseBg");
        Assert.False(game.IsShown(RewardBg));
    }

    /// <summary>
    /// 39 is the last level with something left to buy, and 40 is the top.
    /// </summary>
    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void AtTheTopLevelTheBookSaysSoInsteadOfAskingForNoCoins(int level, bool isTop)
    {
        using var game = OpenBook(level);

        Assert.Equal(isTop, game.IsShown(Book + "MainBg/TopText"));
        Assert.Equal(!isTop, game.IsShown(Book + "MainBg/TltleText/Icon/Num"));
        Assert.Equal(!isTop, game.IsShown(Book + "RewardBox") && game.IsShown(Book + "MainBg/Hint"));
        if (!isTop)
        {
            Assert.NotEqual("0", game.TextOf(Book + "MainBg/TltleText/Icon/Num"));
        }
    }

    [Fact]
    public void TheListScrollsAndReopensAtItsTop()
    {
        using var game = OpenBook(0);
        var list = game.Find<ScrollView>(Book + "BottomBg/Scroll View");
        game.Drag(list, new Vector2(0, 400));
        // NormalizedPosition.Y is 1 at the top and falls towards 0 at the bottom, so the drag went
        // past the middle.
        Assert.True(list.NormalizedPosition.Y < 0.5f);

        game.Click(Book + "CloseBtn");
        game.ClickThrough<UISkillBookPanel>(MainBottom + "SkillButton");
        game.Wait(1);
        // The list found before closing is read again here, so the same one is reused and its
        // position has to be reset when the book opens.
        Assert.Equal(1, list.NormalizedPosition.Y, 0.001f);
    }

    private static string Text(SceneObject label) => label.Get<Label>()!.PlainText;

    private static TestGame OpenBook(int level)
    {
        var game = TestGame.StartLoggedIn(player => player.LearnSkills(level));
        game.ClickThrough<UISkillBookPanel>(MainBottom + "SkillButton");
        return game;
    }
}
