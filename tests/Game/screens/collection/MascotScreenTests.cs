/*
 * Tests the mascot's screen: its property rows and experience bar, the list of bamboo odds opened
 * from it, and the switches for effects and music. OpenMascot starts a session with the player
 * arranged as needed and opens the screen from the main page. Sound is judged by mixing samples
 * from AudioMixer and looking for any that are not zero, so the sound test depends on how much has
 * been mixed before each check.
 */
using static Wumble.Playtest.GameDriver;

namespace Wumble.Tests;

public sealed class MascotScreenTests
{
    private const string Mascot = "WumblaLevelUI/";

    [Fact]
    public void TheRowsAddTheWornDishesToTheMascotsOwnProperties()
    {
        using var game = OpenMascot(player =>
        {
            player.WearDishes();
            player.Experience = 15;
            player.CountProperties(player.GetWumblaDataByLevel(1));
        });
        game.Page<UIWumblaLevelUI>()!.RefreshSelf();

        Assert.Equal(
            [$"{game.Player.Full}", $"{game.Player.Speed}", $"{game.Player.Warm}"],
            Texts(game, Mascot + "Grid//PropertyNum"));
        // 15 of the 30 experience needed fills the slider to 15 / 30 = 0.5.
        Assert.Equal("15/30", game.TextOf(Mascot + "LevelSlider/ExperienceText"));
        Assert.Equal(0.5f, game.Find<Slider>(Mascot + "LevelSlider").Value);
    }

    /// <summary>
    /// Each bamboo listed has six odds: two names give 12 rows, while at 40 there is no next bamboo
    /// and one name gives 6.
    /// </summary>
    [Theory]
    [InlineData(2, "翠竹 斑竹", 12, "绿 34.5% ")]
    [InlineData(40, "玉竹", 6, "绿 17% ")]
    public void TheOddsAreThoseOfThisBambooAndTheNext(int skills, string names, int rows, string secondRow)
    {
        using var game = OpenMascot(player => player.LearnSkills(skills));
        game.ClickThrough<UIBambooTrainlUI>(Mascot + "BambooBtn").RefreshSelf();

        Assert.Equal(names, string.Join(' ', Texts(game, "BambooTrainlUI//BambooName")));
        string[] odds = Texts(game, "BambooTrainlUI//Num");
        Assert.Equal((rows, secondRow), (odds.Length, odds[1]));

        game.Click("BambooTrainlUI/CloseBtn");
        game.ClickAt(new Vector2(540, 40));
        Assert.False(game.IsShown<UIWumblaLevelUI>());
    }

    [Fact]
    public void EachSwitchSilencesItsPartOfTheMixAlsoAfterARestart()
    {
        using var game = OpenMascot();
        game.Click(Mascot + "AudioToggle");
        // Mixes a second away, so that what is left of the effects is gone before the music is
        // listened for.
        IsHeard(seconds: 1);
        game.WaitForWorker(() => IsHeard(seconds: 1), "the music");
        game.Click(Mascot + "BgmToggle");
        Assert.False(IsReopeningHeard(game));

        game.RestartLoggedIn();
        game.ClickThrough<UIWumblaLevelUI>(MainTop + "LevelBg");
        Assert.False(IsReopeningHeard(game));

        // Effects are back on while the music stays off, so whatever is heard next is an effect.
        game.Click(Mascot + "AudioToggle");
        game.ClickThrough<UIBambooTrainlUI>(Mascot + "BambooBtn");
        game.WaitForWorker(() => IsHeard(seconds: 1), "the effect");
        game.Click("BambooTrainlUI/CloseBtn");
        game.Click(Mascot + "AudioToggle");
        Assert.False(IsReopeningHeard(game));

        game.Click(Mascot + "BgmToggle");
        game.WaitForWorker(() => IsHeard(seconds: 1), "the music");
    }

    /// <summary>
    /// Closes and reopens the screen and tells whether the second after that has any sound. The
    /// screen is left open, so callers can go on using its switches.
    /// </summary>
    private static bool IsReopeningHeard(TestGame game)
    {
        // Lets a change of volume fade out first.
        IsHeard(seconds: 1);
        game.Click(Mascot + "CloseBtn");
        game.ClickThrough<UIWumblaLevelUI>(MainTop + "LevelBg");
        return IsHeard(seconds: 1);
    }

    /// <summary>
    /// Mixing also moves the sound on by the given seconds, which is why some callers ignore the
    /// result. The buffer holds one float per channel for each sample in time.
    /// </summary>
    private static bool IsHeard(int seconds)
    {
        var mix = new float[seconds * AudioMixer.SampleRate * AudioMixer.Channels];
        AudioMixer.Current.Mix(mix);
        return mix.Any(sample => sample != 0);
    }

    private static string[] Texts(TestGame game, string path) =>
        [.. game.FindAll(path).Select(label => label.Get<Label>()!.PlainText)];

    private static TestGame OpenMascot(Action<PlayerDataManager>? arrange = null)
    {
        var game = TestGame.StartLoggedIn(arrange);
        game.ClickThrough<UIWumblaLevelUI>(MainTop + "LevelBg");
        return game;
    }
}
