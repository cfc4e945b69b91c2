namespace Orlix;

/// <summary>The dimming layer that a dialog opens below itself as a dependent.</summary>
public class MaskPanel : AbstractPanel;
