namespace Orlix;

/// <summary>Provides the object on which native ad sources live, beside the panels.</summary>
public sealed class NativeAdHandlerPanel : Component
{
    /// <summary>Null before <see cref="Open"/>.</summary>
    public static Transform? adRoot { get; private set; }

    public static void Open()
    {
        if (adRoot.Exists())
        {
            return;
        }

        adRoot = SceneObject.CreateRect("NativeAdHandler").Transform;
        adRoot.SetParent(UIMgr.S.uiRoot.panelRoot.Parent);
        adRoot.LocalPosition = Vector3.Zero;
        adRoot.LocalScale = Vector3.One;
    }
}
