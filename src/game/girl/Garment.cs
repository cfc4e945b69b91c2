namespace Lunetra.Game;

/// <summary>A garment that spans several limbs. Its other parts hang on those limbs, and show and hide with it.</summary>
public sealed class Garment : Component
{
    /// <summary>Sleeves, trouser legs or the second shoe.</summary>
    public SceneObject[] Parts = [];

    protected override void OnEnabled() => ShowParts(true);

    protected override void OnDisabled() => ShowParts(false);

    private void ShowParts(bool shown)
    {
        foreach (var part in Parts)
        {
            part.OrNull()?.SetActive(shown);
        }
    }
}
