using System.Reflection;

namespace QuorvaneUIFrame;

/// <summary>The page framework's toolbox: binding by path, geometry, and material effects on pictures.</summary>
public static partial class UITools
{
    /// <summary>Where a point of the scene appears in the space of <paramref name="root"/>.</summary>
    public static Vector2 WorldPosToUGUIPos(Camera worldCamera, Vector3 worldPos, Camera uiCamera, Transform root)
    {
        var point = uiCamera.ScreenToLocal(worldCamera.WorldToScreen(worldPos).AsVector2(), root);
        return float.IsFinite(point.LengthSquared()) ? point : Vector2.Zero;
    }

    /// <summary>The anchored position that would put <paramref name="rect"/> at that local position.</summary>
    public static Vector2 LocalPositinToAnchorPosition(Transform rect, Vector2 LocalPosition)
    {
        var anchorPoint = rect.LocalPosition.AsVector2() - rect.AnchoredPosition;
        return LocalPosition - anchorPoint;
    }

    public static void ScaleSizeByWidth(Image img, float width)
    {
        img.SetNativeSize();
        img.Transform.Size *= width / img.Transform.Size.X;
    }

    public static void ScaleSizeByHeight(Image img, float height)
    {
        img.SetNativeSize();
        img.Transform.Size *= height / img.Transform.Size.Y;
    }

    public static bool IsInFrontOfMe(Transform trans, Transform target) => ExtendTool.CheckInFrontOfMe(trans, target);

    public static void ChangeLayer(SceneObject obj, int Layer) => obj.ChangeLayer(Layer);

    /// <summary>Calls a public static generic method of <typeparamref name="T"/> for <paramref name="t"/>.</summary>
    public static void ReflectRunStaticPageFunc<T>(T? obj, string methodName, Type t, object?[]? data)
    {
        var method = typeof(T).GetMethod(methodName, BindingFlags.Public | BindingFlags.Static)
            ?? throw new MissingMethodException(typeof(T).Name, methodName);
        method.MakeGenericMethod(t).Invoke(null, BindingFlags.DoNotWrapExceptions, null, data, null);
    }
}
