namespace Wumble.Tests;

/// <summary>The timings that the screens rely on in the game's own skeletons.</summary>
public sealed class GameSkeletonTests
{
    [Theory]
    [InlineData("atk_hand")]
    [InlineData("atk_nose")]
    [InlineData("atk_head")]
    public void ABlowLandsOnceAndIsOverWithinASecond(string name)
    {
        var blow = Load("Mascot", name);

        Assert.Equal("boom", Assert.Single(blow.Events).Name);
        Assert.InRange(blow.Duration, blow.Events[0].Time, 0.99f);
    }

    // A move that outlasted its animation would drag the effect away again after the screen has put it back.
    [Theory]
    [InlineData("CoinFly", "collect", 1.5f)]
    [InlineData("RewardFly", "collect", 0.5f)]
    [InlineData("RewardFly", "loop", 0.5f)]
    public void AFlightOutlastsTheMoveThatItStarts(string skeleton, string name, float move)
    {
        var flight = Load(skeleton, name);

        Assert.Equal("fly", Assert.Single(flight.Events).Name);
        Assert.True(flight.Events[0].Time + move < flight.Duration);
    }

    private static SkeletonAnimation Load(string skeleton, string animation)
    {
        string file = Path.Combine(ContentFolder.RealSources, "Skeleton", $"{skeleton}.xml");
        return SkeletonData.Parse(skeleton, File.ReadAllText(file), file).FindAnimation(animation)!;
    }
}
