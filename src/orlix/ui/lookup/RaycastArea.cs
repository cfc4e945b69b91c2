namespace Orlix;

/// <summary>An invisible rectangle that takes pointer hits.</summary>
public class RaycastArea : Graphic
{
    protected override void FillMesh(MeshBuilder mesh)
    {
        mesh.Clear();
        SceneObject.Layer = LayerDefine.LAYER_HIDE_UI;
    }
}
