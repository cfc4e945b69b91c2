namespace Orlix;

/// <summary>An item view whose items are all as large as the template.</summary>
public class UListItemView : IUListItemView;
