/*
 * Checks that a UI element follows a scene object as the camera sees it. Follow attaches the
 * element, the test moves the target and steps a frame, and Marker reads where the element ended
 * up under the scene root. Positions are measured from the middle of the screen.
 */
namespace Wumble.Tests;

public sealed class FollowTests : IDisposable
{
    private readonly PageStage m_stage = new();
    /// <summary>
    /// At 90 degrees and a depth of 10 the view reaches 10 units from its middle, which is 960 of
    /// the screen's 1920 units of height. One world unit is therefore 96 on screen.
    /// </summary>
    private readonly Camera m_camera = new SceneObject("Camera").Attach(new Camera { FieldOfView = 90 });
    private readonly Transform m_target = new SceneObject("Target").Transform;

    /// <summary>
    /// Demands exactly one child, so a second element for the same class would fail every test
    /// here.
    /// </summary>
    private static Transform Marker => Assert.Single(UIRoot.GetInstance().SceneRoot.Children);

    public void Dispose() => m_stage.Dispose();

    [Fact]
    public void AnElementStaysOverItsTargetAndWaitsOffScreenWhileThatIsBehindTheCamera()
    {
        m_target.Position = new Vector3(1, 0, 10);
        Follow(m_target);
        AssertMarkerAt(96, 192);

        // Moving to 1.005 would shift the element by only 0.48, which is ignored. Moving to 1.02
        // shifts it by 1.92 and is followed. Behind the camera it is parked far outside the
        // screen, and it returns afterwards.
        foreach (var (position, x, y) in new (Vector3, float, float)[]
        {
            (new(1.005f, 0, 10), 96, 192),
            (new(1.02f, 0, 10), 97.9f, 192),
            (new(1.02f, 0, -10), 99999, 99999),
            (new(1.02f, 0, 10), 97.9f, 192),
        })
        {
            m_target.Position = position;
            m_stage.Step();
            AssertMarkerAt(x, y);
        }
    }

    [Fact]
    public void AClassHasOneElementWhichChangesTarget()
    {
        Follow(m_target);
        var other = new SceneObject("Other").Transform;
        other.Position = new Vector3(-2, 0, 10);
        Follow(other);
        AssertMarkerAt(-192, 192);

        UIPageManager.CloseAllUIFollow();
        // Closing hides the element but leaves it under the scene root.
        Assert.False(Marker.Object.Active);
    }

    private static void AssertMarkerAt(float x, float y)
    {
        // The tolerance must stay below 0.48, or an ignored move could not be told from a followed
        // one.
        Assert.Equal(x, Marker.LocalPosition.X, 0.1);
        Assert.Equal(y, Marker.LocalPosition.Y, 0.1);
    }

    /// <summary>
    /// The offset of 2 units upwards accounts for the y of 192 in each visible case.
    /// </summary>
    private void Follow(Transform target) =>
        UIPageManager.ShowUIFollow<UIFollow>(new(target.Object, new Vector3(0, 2, 0), m_camera, null));
}
