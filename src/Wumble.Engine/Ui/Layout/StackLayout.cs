/*
 * Measures a block that holds the children end to end along one axis and the largest of them
 * across it. GroupLayout positions that block, and Arrange moves a pen through it from the upper
 * left.
 */
namespace Wumble.Engine;

/// <summary>Sets its children, at their own sizes, in one row or one column.</summary>
public abstract class StackLayout(bool vertical) : GroupLayout
{
    public float Spacing { get; set; }

    private protected override Vector2 Measure(List<Transform> items)
    {
        var sum = new Vector2(Spacing * Math.Max(0, items.Count - 1));
        var largest = Vector2.Zero;
        foreach (var item in items)
        {
            sum += item.Size;
            largest = Vector2.Max(largest, item.Size);
        }

        return vertical ? new Vector2(largest.X, sum.Y) : new Vector2(sum.X, largest.Y);
    }

    private protected override void Arrange(List<Transform> items, Rect block)
    {
        var pen = new Vector2(block.X, block.Max.Y);
        foreach (var item in items)
        {
            var spare = block.Size - item.Size;
            // Y points up, so spare height lowers the item: 40 spare with Align.Y at 0.5 moves it
            // down 20, and at 1 it stays at the top.
            Place(item, pen + (vertical ? new Vector2(spare.X * Align.X, 0) : new Vector2(0, spare.Y * (Align.Y - 1))));
            pen += vertical ? new Vector2(0, -item.Size.Y - Spacing) : new Vector2(item.Size.X + Spacing, 0);
        }
    }
}
