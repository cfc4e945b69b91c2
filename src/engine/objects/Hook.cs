namespace Engine;

/// <summary>Names the virtual hooks of a <see cref="Component"/>, so that one guarded call serves them all.</summary>
internal enum Hook
{
    Created,
    Enabled,
    Started,
    Frame,
    LateFrame,
    DebugDraw,
    Disabled,
    Destroyed,
    FocusChanged,
    PauseChanged,
    Quit,
    ParentChanged,
    RectChanged,
}
