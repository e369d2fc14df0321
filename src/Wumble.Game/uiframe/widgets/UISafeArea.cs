namespace Wumble.Game;

/// <summary>Fills its parent, less the safe area's left inset on both sides. It fits only once.</summary>
public sealed class UISafeArea : Component
{
    /// <summary>A template may set it; it changes nothing.</summary>
    public bool Debug { get; set; }

    protected override void OnCreate()
    {
        Transform.Pivot = new Vector2(0.5f);
        Transform.LocalAngles = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = Vector3.Zero;
        Transform.Stretch();
        AutoSetSafeArea();
    }

    private void AutoSetSafeArea()
    {
        float inset = Screen.SafeArea.X / Screen.Width;
        Transform.SetAnchors(new Vector2(inset, 0), new Vector2(1 - inset, 1));
    }
}
