namespace Wumble.Engine;

/// <summary>A layout that places its object's active children.</summary>
public abstract class GroupLayout : Layout
{
    private readonly List<Transform> m_items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when they leave room, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    /// <summary>The size that would just hold the children.</summary>
    public Vector2 PreferredSize => Measure(ActiveChildren()) + Padding.Total;

    private protected Rect Room => Padding.Shrink(Transform.Rect);

    private protected static void Place(Transform item, Vector2 topLeft) =>
        item.LocalPosition = new Vector3(topLeft - new Vector2(item.Rect.X, item.Rect.Max.Y), 0);

    private protected abstract Vector2 Measure(List<Transform> items);

    private protected abstract void Arrange(List<Transform> items, Rect block);

    private protected sealed override void Arrange()
    {
        var items = ActiveChildren();
        var size = Measure(items);
        Arrange(items, new Rect(Room.Min + ((Room.Size - size) * Align), size));
    }

    private List<Transform> ActiveChildren()
    {
        m_items.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Object.Active)
            {
                m_items.Add(Transform.Children[i]);
            }
        }

        return m_items;
    }
}
