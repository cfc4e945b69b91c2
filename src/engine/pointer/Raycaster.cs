namespace Engine;

/// <summary>Lets the graphics of the canvas on the same object take pointer input. A nested canvas needs its own.</summary>
public sealed class Raycaster : Component
{
    /// <summary>Appends the graphics under a screen point, topmost first. It answers even while disabled.</summary>
    public void Cast(Vector2 position, List<PointerHit> hits)
    {
        using var graphics = Snapshot<Graphic>.Rent();
        Find<Canvas>()?.CollectGraphics(graphics.Items);
        for (var i = graphics.Items.Count - 1; i >= 0; i--)
        {
            if (graphics.Items[i].IsHit(position))
            {
                hits.Add(new PointerHit(graphics.Items[i]));
            }
        }
    }

    protected override void OnEnabled() => PointerSystem.Raycasters.Add(this);

    protected override void OnDisabled() => PointerSystem.Raycasters.Remove(this);
}
