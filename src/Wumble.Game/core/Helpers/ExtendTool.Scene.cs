namespace Wumble.Game;

public static partial class ExtendTool
{
    public static T AddMissingComponent<T>(this SceneObject obj)
        where T : Component, new() => obj.GetOrAdd<T>();

    /// <summary>Attaches the child unrotated, with its local position and scale either reset or kept.</summary>
    public static void SetParent(this Transform? child, Transform? parent, bool resetPosition, bool resetScale)
    {
        if (child is null)
        {
            return;
        }

        (Vector3 position, Vector3 scale) = (child.LocalPosition, child.LocalScale);
        child.SetParent(parent);
        child.LocalAngles = Vector3.Zero;
        child.LocalPosition = resetPosition ? Vector3.Zero : position;
        child.LocalScale = resetScale ? Vector3.One : scale;
    }

    public static void AddChild(this Transform parent, Transform? child, bool resetPosition, bool resetScale) =>
        SetParent(child, parent, resetPosition, resetScale);

    /// <summary>Puts a list cell on its parent's anchor, at its natural scale.</summary>
    public static void UnitTransform(SceneObject item, Transform parent) => UnitTransform(item.Transform, parent);

    /// <inheritdoc cref="UnitTransform(SceneObject, Transform)"/>
    public static void UnitTransform(Transform item, Transform parent)
    {
        item.SetParent(parent, stayInPlace: true);
        item.AnchoredPosition = Vector2.Zero;
        item.LocalScale = Vector3.One;
    }

    /// <summary>Moves the object and everything below it, active or not, to a layer.</summary>
    public static void ChangeLayer(this SceneObject obj, int Layer)
    {
        foreach (Transform each in obj.Transform.SelfAndDescendants())
        {
            each.Object.Layer = Layer;
        }
    }

    /// <summary>Fixes the grid's column count; the rows follow from its cells.</summary>
    public static void SetGridLayoutProperties(
        int rows, int columns, Vector2 cellSize, Vector2 spacing, GridLayout gridLayoutGroup) =>
        (gridLayoutGroup.Columns, gridLayoutGroup.CellSize, gridLayoutGroup.Spacing) = (columns, cellSize, spacing);

    public static List<Transform> GetDirectChildrens(this Transform trans) => [.. trans.Children];

    public static List<SceneObject> GetDirectChildrenObjs(this Transform trans) =>
        [.. trans.Children.Select(child => child.Object)];
}
