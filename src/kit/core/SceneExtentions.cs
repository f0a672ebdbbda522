namespace Vexo;

public static class MaskExtentions
{
    public static bool LayerInMask(this LayerMask mask, int layer) => mask.Contains(layer);
}

public static class OtherExtentions
{
    /// <summary>Shows or hides the component's whole object.</summary>
    public static void SetActive(this Component component, bool value) => component.Object.Active = value;
}

public static class TransformExtensions
{
    public static void SetAnchoredY(this UiRect element, float y) =>
        element.AnchoredPosition = element.AnchoredPosition with { Y = y };

    /// <summary>Whether <paramref name="parent"/> is a proper ancestor.</summary>
    public static bool CheckParent(this SceneObject transform, SceneObject parent) => transform.IsBelow(parent);

    /// <summary>The component on the highest proper ancestor that has one.</summary>
    public static T? GetTopmostParentComponent<T>(this SceneObject transform) where T : class =>
        transform.Parent is { } parent ? parent.GetTopmostParentComponent<T>() ?? parent.Get<T>() : null;
}

public static class VectorExtentions
{
    public static Vector3 ZeroHeight(this Vector3 vector) => vector.Flat;
}
