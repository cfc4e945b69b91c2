using System.Runtime.InteropServices;

namespace Engine;

/// <summary>An object's place in the tree and in space. x is right, y is up, z leads into the screen; angles are in degrees.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3? _writtenAngles = Vector3.Zero;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _worldIsStale = true;

    internal Transform() { }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view: copy it before a walk that adds, moves or destroys children at once.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children.Count;

    /// <summary>The place among the parent's children, or among the scene's top-level objects. A write is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => PlaceAt(value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _writtenAngles = null;
            InvalidateWorld();
        }
    }

    /// <summary>Turned about z, then x, then y. Read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => _writtenAngles ?? _localRotation.ToAngles();
        set
        {
            LocalRotation = Maths.Rotation(value);
            _writtenAngles = Maths.WrapAngles(value);
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Parent is null ? LocalAngles : Rotation.ToAngles();
        set => Rotation = Maths.Rotation(value);
    }

    /// <summary>The product of the local scales: exact unless a turned child lies under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes them.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_worldIsStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _worldIsStale = false;
            }

            return ref _localToWorld;
        }
    }

    /// <summary>The names from the top of the tree down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal List<Transform> ChildList => _children;

    private List<Transform>? Siblings => Parent?._children ?? SceneObject.Scene?.RootList;

    public Transform ChildAt(int index) => _children[index];

    /// <summary>The descendant at a "/" path of child names, active or not. The empty path is this transform.</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name) && child.FindChild(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a top-level object of its scene.</summary>
    /// <remarks>A destroyed object stays where it is: outside every tree.</remarks>
    /// <param name="keepWorld">True keeps the place in the world; false keeps the local values.</param>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent || !IsAlive)
        {
            return;
        }

        if (parent is not null && (!parent.IsAlive || parent.IsWithin(this)))
        {
            throw new ArgumentException($"\"{Name}\" cannot be put under \"{parent.Name}\".", nameof(parent));
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);

        // A tree that is being destroyed may have lost its scene already.
        var scene = Root.SceneObject.IsDying ? Scenes.Active : SceneObject.Scene;
        SceneObject.MoveToScene(parent is null ? scene : null);
        LeaveParent();
        Parent = parent;
        parent?._children.Add(this);
        InvalidateWorld();
        FollowParentRect();
        if (keepWorld)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One, _localScale);
        }

        NotifyParentChanged();
        SceneObject.RefreshActivity();
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocalPoint(Vector3 world)
    {
        var offset = (Parent?.ToLocalPoint(world) ?? world) - _localPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Conjugate(_localRotation)), _localScale, Vector3.Zero);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(_localRotation * Maths.Rotation(angles));

    /// <summary>Points the z axis at a place in the world, keeping y as upright as can be.</summary>
    public void LookAt(Vector3 target)
    {
        if (target != Position)
        {
            Rotation = Maths.LookRotation(target - Position);
        }
    }

    internal virtual void CopyPlace(Transform original)
    {
        (_localRotation, _writtenAngles, _localScale) = (original._localRotation, original._writtenAngles, original._localScale);
        PlaceAt(original._localPosition);
    }

    /// <summary>Gives this transform's place in the tree and in space, and its children, to a new one of the same object.</summary>
    internal void HandOverTo(Transform heir)
    {
        Siblings?[SiblingIndex] = heir;
        heir.Parent = Parent;
        (heir.LocalRotation, heir.LocalScale, heir.LocalPosition) = (LocalRotation, LocalScale, LocalPosition);
        heir._children.AddRange(_children);
        _children.Clear();
        foreach (var child in heir._children)
        {
            child.Parent = heir;
            child.InvalidateWorld();
            child.FollowParentRect();
        }
    }

    internal void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>The parent, or its rectangle, has changed.</summary>
    internal virtual void FollowParentRect() { }

    private protected void PlaceAt(Vector3 localPosition)
    {
        _localPosition = localPosition;
        InvalidateWorld();
    }

    /// <summary>An object cannot stand without its transform, so the two go together.</summary>
    private protected override void TearDown()
    {
        if (SceneObject.Transform == this)
        {
            SceneObject.DestroyNow();
        }
        else
        {
            base.TearDown();
        }
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), whereZero, value / by);

    private void NotifyParentChanged()
    {
        using var components = Snapshot<Component>.Rent();
        SceneObject.CollectInChildren(components.Items, includeInactive: true);
        foreach (var component in components.Items)
        {
            component.Call(Hook.ParentChanged);
        }
    }

    private void InvalidateWorld()
    {
        // Everything below a stale transform is stale already.
        if (_worldIsStale)
        {
            return;
        }

        _worldIsStale = true;
        foreach (var child in _children)
        {
            child.InvalidateWorld();
        }
    }
}
