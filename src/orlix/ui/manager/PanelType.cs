namespace Orlix;

/// <summary>The layer that a panel opens in.</summary>
public enum PanelType : byte
{
    Bottom,
    Auto,
    Top,
}
