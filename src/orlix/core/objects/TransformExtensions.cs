/// <summary>Sets single components of a transform's vectors. Each setter returns the vector that it wrote.</summary>
public static class TransformExtensions
{
    public static Vector3 SetPosX(this Transform t, float value) => t.Position = t.Position with { X = value };

    public static Vector3 SetPosY(this Transform t, float value) => t.Position = t.Position with { Y = value };

    public static Vector3 SetPosZ(this Transform t, float value) => t.Position = t.Position with { Z = value };

    public static Vector3 SetLocalPosX(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { X = value };

    public static Vector3 SetLocalPosY(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Y = value };

    public static Vector3 SetLocalPosZ(this Transform t, float value) => t.LocalPosition = t.LocalPosition with { Z = value };

    public static Vector3 SetEulerX(this Transform t, float value) => t.Angles = t.Angles with { X = value };

    public static Vector3 SetEulerY(this Transform t, float value) => t.Angles = t.Angles with { Y = value };

    public static Vector3 SetEulerZ(this Transform t, float value) => t.Angles = t.Angles with { Z = value };

    public static Vector3 SetLocalEulerX(this Transform t, float value) => t.LocalAngles = t.LocalAngles with { X = value };

    public static Vector3 SetLocalEulerY(this Transform t, float value) => t.LocalAngles = t.LocalAngles with { Y = value };

    public static Vector3 SetLocalEulerZ(this Transform t, float value) => t.LocalAngles = t.LocalAngles with { Z = value };

    public static Vector3 SetLocalScaleX(this Transform t, float value) => t.LocalScale = t.LocalScale with { X = value };

    public static Vector3 SetLocalScaleY(this Transform t, float value) => t.LocalScale = t.LocalScale with { Y = value };

    public static Vector3 SetLocalScaleZ(this Transform t, float value) => t.LocalScale = t.LocalScale with { Z = value };

    /// <summary>Writes the local scale, and takes its other two components from the world scale.</summary>
    public static Vector3 SetLossyScaleX(this Transform t, float value) => t.LocalScale = t.WorldScale with { X = value };

    /// <inheritdoc cref="SetLossyScaleX"/>
    public static Vector3 SetLossyScaleY(this Transform t, float value) => t.LocalScale = t.WorldScale with { Y = value };

    /// <inheritdoc cref="SetLossyScaleX"/>
    public static Vector3 SetLossyScaleZ(this Transform t, float value) => t.LocalScale = t.WorldScale with { Z = value };

    /// <summary>The component's transform, if it is a rectangle.</summary>
    public static RectTransform? rectTransform(this Component component) => component.Transform as RectTransform;

    /// <summary>Looks a name or relative path up under the transform, then under each descendant, depth first.</summary>
    /// <remarks>Names always match whole and by case; the two flags change nothing.</remarks>
    public static Transform? FindFunc(this Transform transform, string name, bool fullMatch = true, bool ignoreCase = false) =>
        transform.FindAllInChildren<Transform>(includeInactive: true)
            .Select(start => start.FindChild(name))
            .FirstOrDefault(found => found != null);

    /// <summary>A component of the object that <see cref="FindFunc"/> finds.</summary>
    public static T? FindWithSubString<T>(this Transform transform, string name, bool fullMatch = true, bool ignoreCase = false)
        where T : class => transform.FindFunc(name, fullMatch, ignoreCase)?.Find<T>();
}
