namespace Wumble.Engine;

/// <summary>Sizes its object to what its group layout or, failing that, its graphic prefers.</summary>
public sealed class FitToContent : Layout
{
    public Axes Fit { get; set; } = Axes.All;

    public Vector2 MinSize { get; set; }

    private protected override void Arrange()
    {
        var size = Transform.Size;
        var wanted = Vector2.Max(MinSize, Get<GroupLayout>()?.PreferredSize ?? Get<Graphic>()?.PreferredSize ?? size);
        var change = (wanted - size) * new Vector2((Fit & Axes.X) != 0 ? 1 : 0, (Fit & Axes.Y) != 0 ? 1 : 0);
        if (change.LengthSquared() > 0.0001f)
        {
            Transform.SizeDelta += change;
        }
    }
}
