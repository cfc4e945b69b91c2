namespace Engine;

/// <summary>A node of the scene tree: a name, a transform and a list of components.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private Scene? _rootScene;

    /// <summary>Creates an active, empty object under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public SceneObject(string name = "Object", Transform? parent = null)
        : this(new Transform(), name)
    {
        Enter(parent);
    }

    /// <summary>Creates an object outside every scene, where none of its hooks can run.</summary>
    internal SceneObject(Transform transform, string name)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
    }

    public Transform Transform { get; private set; }

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"\"{Name}\" has no rectangle transform.");

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras and ray casts choose objects by a mask of layers.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch; see <see cref="IsActive"/>.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object lies in a scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Null for a template.</summary>
    public Scene? Scene => Transform.Root.SceneObject._rootScene;

    /// <summary>The transform first, then the others in the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Set by content: the object, and any clone of it, enters the persistent scene.</summary>
    internal bool IsPersistent { get; set; }

    /// <summary>Creates an object with a rectangle transform, on its parent's layer.</summary>
    public static SceneObject CreateRect(string name, Transform? parent = null)
    {
        var created = new SceneObject(new RectTransform(), name) { Layer = parent?.SceneObject.Layer ?? 0 };
        created.Enter(parent);
        return created;
    }

    public T Add<T>() where T : Component => (T)Add(typeof(T));

    /// <summary>Adds a component. On an active object its creation and enable hooks run before this returns.</summary>
    public Component Add(Type type)
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        if (type.IsAssignableTo(typeof(Transform)))
        {
            throw new ArgumentException("An object gets its transform when it is created.", nameof(type));
        }

        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        Attach(component);
        component.Settle();
        return component;
    }

    public T FindOrAdd<T>() where T : Component => Find<T>() ?? Add<T>();

    /// <summary>The object's rectangle transform. A plain transform is replaced by one, and is destroyed.</summary>
    public RectTransform EnsureRectTransform()
    {
        if (Transform is not Engine.RectTransform)
        {
            var plain = Transform;
            var rect = new RectTransform { SceneObject = this };
            plain.HandOverTo(rect);
            _components[0] = Transform = rect;
            plain.DestroyNow();
        }

        return RectTransform;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Lets the tree that holds this object survive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.MoveToScene(Scenes.Persistent);

    /// <summary>Destroys siblings in their order. Their hooks may add more of them, or move one away and so save it.</summary>
    internal static void DestroyAll(List<Transform> siblings)
    {
        while (siblings.Find(static sibling => !sibling.SceneObject.IsDying) is { } next)
        {
            next.SceneObject.DestroyNow();
        }
    }

    /// <summary>Puts an object that is outside every scene under a parent, or into the active scene, and wakes it.</summary>
    internal void Enter(Transform? parent, bool keepWorld = false)
    {
        if (parent is null)
        {
            MoveToScene(IsPersistent ? Scenes.Persistent : Scenes.Active);
            RefreshActivity();
        }
        else
        {
            Transform.SetParent(parent, keepWorld);
        }
    }

    /// <summary>Makes this a top-level object of <paramref name="scene"/>, or of none.</summary>
    internal void MoveToScene(Scene? scene)
    {
        if (_rootScene != scene && IsAlive)
        {
            _rootScene?.RootList.Remove(Transform);
            _rootScene = scene;
            scene?.RootList.Add(Transform);
        }
    }

    /// <summary>Two passes, so that every hook sees the whole tree in its new state.</summary>
    internal void RefreshActivity()
    {
        if (MarkActivity())
        {
            SettleTree();
        }
    }

    /// <returns>Whether the state changed.</returns>
    internal bool MarkActivity()
    {
        var active = ActiveSelf && !IsDying && (Transform.Parent?.SceneObject.IsActive ?? _rootScene is not null);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        foreach (var child in Transform.Children)
        {
            child.SceneObject.MarkActivity();
        }

        return true;
    }

    internal void SettleTree()
    {
        using var components = Snapshot<Component>.Rent();
        CollectInChildren(components.Items, includeInactive: true);
        foreach (var component in components.Items)
        {
            component.Settle();
        }
    }

    internal void Detach(Component component) => _components.Remove(component);

    private protected override void TearDown()
    {
        RefreshActivity();

        // Parents hear of their end while their children still stand.
        foreach (var component in _components.ToArray())
        {
            // The call may come from a hook, while the object is being switched off and some components have yet to hear.
            component.Settle();
            component.Call(Hook.Destroyed);
        }

        DestroyAll(Transform.ChildList);

        foreach (var component in _components.ToArray())
        {
            component.DestroyNow();
        }

        Transform.LeaveParent();
        MoveToScene(null);
    }

    private void Attach(Component component)
    {
        component.SceneObject = this;
        _components.Add(component);
    }
}
