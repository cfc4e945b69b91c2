namespace Orlix;

public enum PopupState
{
    /// <summary>Before the component is created.</summary>
    kNone,

    /// <summary>Closed.</summary>
    kPull,

    /// <summary>Open.</summary>
    kPop,
}
