namespace Engine;

/// <summary>Changes the mesh of the graphic on its object whenever that is rebuilt. Modifiers run in component order.</summary>
public abstract class MeshModifier : Component
{
    public Graphic? Graphic => Find<Graphic>();

    /// <summary>Called only while the modifier is enabled.</summary>
    public abstract void Modify(MeshBuilder mesh);

    /// <summary>Stores a value on which the modification depends.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        if (IsActiveAndEnabled)
        {
            Graphic?.MarkDirty();
        }
    }

    protected override void OnEnabled() => Graphic?.MarkDirty();

    protected override void OnDisabled() => Graphic?.MarkDirty();
}
