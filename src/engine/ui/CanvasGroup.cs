namespace Engine;

/// <summary>Fades and switches off everything at and below its object. Nested groups multiply.</summary>
public sealed class CanvasGroup : Component
{
    [Authored]
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether the controls in the group react.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the group's graphics.</summary>
    [Authored]
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>Whether no group at or above <paramref name="transform"/> has switched its controls off.</summary>
    public static bool IsInteractable(Transform? transform) =>
        transform is null
        || (transform.Find<CanvasGroup>() is not { Enabled: true, Interactable: false } && IsInteractable(transform.Parent));

    internal static float AlphaAbove(Transform transform) => transform.Parent is { } parent
        ? (parent.Find<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1) * AlphaAbove(parent)
        : 1;
}
