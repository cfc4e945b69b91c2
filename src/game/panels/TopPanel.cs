namespace Lunetra.Game;

/// <summary>An animated panel that only shows its template.</summary>
public sealed class TopPanel : AbstractAnimPanel;
