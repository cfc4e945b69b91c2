namespace Orlix;

/// <summary>What the pages of one panel tell each other: requests to the root panel ("Action_"), and steps of its life.</summary>
public enum ViewEvent
{
    MIN,
    Action_ClosePanel,
    Action_HidePanel,
    Action_ShowPanel,
    OnPanelOpen,
    OnPanelClose,
    OnParamUpdate,
    OnSortingLayerUpdate,
    DumpTest,
}
