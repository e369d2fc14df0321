/*
 * Checks how SkeletonData.Parse reports faults and how a parsed skeleton moves. Both tests hand
 * the inside of a Skeleton element to Parse, which wraps it and names it Test.xml. One expects a
 * ContentException carrying the file, the line and the problem; the other plays an animation
 * through a Skeleton and compares the places of its posed bones.
 */
namespace Wumble.Tests;

public sealed class SkeletonReaderTests
{
    [Theory]
    [InlineData("<Bone name='b' att='1 2' />", "no attribute \"att\"")]
    [InlineData("<Bone name='b' at='1 x' />", "\"x\" is not a number")]
    [InlineData("<Bone name='a' />", "used twice")]
    [InlineData("<Slot picture='{missing}' />", "no value")]
    [InlineData("<Bone name=b />", "unexpected token")]
    [InlineData("<Animation name='go' />", "needs \"length\"")]
    [InlineData("<Animation name='go' length='1'><Keys of='b' x='0: 1' /></Animation>", "no bone or slot \"b\"")]
    [InlineData("<Animation name='go' length='1'><Keys of='a' x='1: 1, 0: 2' /></Animation>", "not later")]
    [InlineData("<Animation name='go' length='1'><Keys of='a' x='0: 1 fast' /></Animation>", "not a number")]
    [InlineData("<Animation name='go' length='1'><Event name='late' time='2' /></Animation>", "outside")]
    [InlineData("<Animation name='go' length='1'><Include animation='go' /></Animation>", "stands above")]
    public void AFaultNamesItsFileAndLine(string thirdLine, string problem)
    {
        var fault = Assert.Throws<Engine.ContentException>(() => Parse($"\n<Bone name='a' />\n{thirdLine}\n"));

        Assert.Equal(("Test.xml", 3), (fault.File, fault.Line));
        Assert.Contains(problem, fault.Problem);
    }

    [Fact]
    public void CopiesSpreadScatterAndRepeatOnTheirOwnClocks()
    {
        var skeleton = new Skeleton(Parse("""
            <Bone name="spark" count="4" at="0..30 0~80" />
            <Animation name="drift" length="1">
              <Keys of="spark" delay="0..0.75" cycle="1" x="0: 0, 1: 4 linear" />
            </Animation>
            <Animation name="later" length="2">
              <Include animation="drift" delay="0.25" />
            </Animation>
            """));

        skeleton.State.SetAnimation(0, "later", loop: false);
        skeleton.State.Advance(0.5f);

        // After 0.5 s the include's delay of 0.25 leaves "drift" at 0.25. The copies are delayed
        // by 0, 0.25, 0.5 and 0.75, so within the cycle of 1 they stand at 0.25, 0, 0.75 and 0.5.
        // Times 4 that adds 1, 0, 3 and 2 to the even spread 0, 10, 20, 30.
        var places = skeleton.Pose().ToArray().Select(bone => bone.Matrix.Translation).ToArray();
        Assert.Equal([1, 10, 23, 32], places.Select(place => MathF.Round(place.X)));
        // Scattered copies take the middles of four bands of 20 in a shuffled order, hence the
        // sort before comparing.
        Assert.Equal([10, 30, 50, 70], places.Select(place => MathF.Round(place.Y)).Order());
    }

    private static SkeletonData Parse(string body) =>
        SkeletonData.Parse("Test", $"<Skeleton>{body}</Skeleton>", "Test.xml");
}
