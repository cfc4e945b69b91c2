namespace Orlix;

// What takes a scene object acts on it and all its descendants, inactive ones too, unless its summary says otherwise.
public static partial class CustomExtensions
{
    private const string StayKinematicTag = "StayKinematic";

    public static void SetColliderEnable(this SceneObject obj, bool state) =>
        ForEach<Collider>(obj, each => each.Enabled = state);

    /// <summary>Bodies tagged "StayKinematic" are always made kinematic.</summary>
    public static void SetRigidBodiesKinematic(this SceneObject obj, bool state) =>
        ForEach<RigidBody>(obj, body => body.IsKinematic = state || body.SceneObject.Tag == StayKinematicTag);

    /// <summary>Spares inactive bodies, which would keep the push until they are shown.</summary>
    public static void AddRigidBodiesForce(this SceneObject obj, Vector3 force, ForceKind mode = ForceKind.Continuous) =>
        Array.ForEach(obj.FindAllInChildren<RigidBody>(), body => body.AddForce(force, mode));

    public static void SetRigidBodiesDrag(this SceneObject obj, float dragVal) =>
        ForEach<RigidBody>(obj, body => body.Drag = dragVal);

    public static void SetRigidBodiesAngularDrag(this SceneObject obj, float dragVal) =>
        ForEach<RigidBody>(obj, body => body.AngularDrag = dragVal);

    /// <summary>The size of the object's own renderer; zero without one.</summary>
    public static Vector3 GetMeshSize(this SceneObject objRoot) => objRoot.Find<Renderer>()?.Bounds.Size ?? Vector3.Zero;

    /// <summary>The mean of the renderers' centres; zero without any.</summary>
    public static Vector3 GetMeshCenter(this SceneObject objRoot)
    {
        var renderers = objRoot.FindAllInChildren<Renderer>(includeInactive: true);
        return renderers.Aggregate(Vector3.Zero, (sum, renderer) => sum + renderer.Bounds.Center) / Math.Max(renderers.Length, 1);
    }

    /// <summary>Copies the picture, unscaled, into the bottom-left corner of a new square texture.</summary>
    public static Texture toTexture2D(this RenderTexture rTex, int size)
    {
        var texture = new Texture(size, size);
        texture.CopyFrom(rTex, new Rect(0, 0, rTex.Width, rTex.Height));
        return texture;
    }

    /// <summary>Shows one moment of a state, and holds it.</summary>
    public static void SampleAnim(this Animator animator, string stateName, float normalizedTime, int layer = 0)
    {
        animator.IsFrozen = false;
        animator.Play(stateName, layer, normalizedTime);
        animator.IsFrozen = true;
    }

    /// <summary>Shows one moment of a clip, and holds it until <see cref="PlayAnim"/>.</summary>
    public static void SampleAnim(this ClipPlayer anim, string stateName, float normalizedTime)
    {
        anim.PlayAnim(stateName);
        anim.NormalizedTime = normalizedTime;
        anim.Speed = 0;
    }

    public static void PlayAnim(this ClipPlayer anim, string stateName)
    {
        anim.Play(stateName);
        anim.Speed = 1;
    }

    /// <summary>Has a clip call a method by name when it ends. Despite the name, nothing starts playing.</summary>
    public static void AddAnimationEventAndPlay(this ClipPlayer anim, string clipName, string evnetFunction)
    {
        var clip = anim.FindClip(clipName)
            ?? throw new ArgumentException($"{anim} has no clip \"{clipName}\".", nameof(clipName));
        clip.AddEvent(clip.Length, evnetFunction);
    }

    private static void ForEach<T>(SceneObject root, Action<T> action)
        where T : Component => Array.ForEach(root.FindAllInChildren<T>(includeInactive: true), action);
}
