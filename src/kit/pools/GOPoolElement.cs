namespace Dovemark.Game;

/// <summary>One copy that a <see cref="GOPool"/> has made.</summary>
public class GOPoolElement(SceneObject go)
{
    public SceneObject go { get; } = go;

    /// <summary>Handed out and not yet given back.</summary>
    public bool isUsed { get; set; }
}
