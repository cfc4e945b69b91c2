using System.Collections;

namespace Engine;

/// <summary>A piece of behaviour or data on a scene object. Made by <see cref="SceneObject.Add{T}"/>, by cloning or from content.</summary>
/// <remarks>Fields and methods work before the creation hook has run. An exception in a hook is logged and goes no further.</remarks>
public abstract class Component : EngineObject
{
    private bool _created;
    private bool _hasRoutines;

    /// <summary>Not yet set while the constructor runs.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public RectTransform RectTransform => SceneObject.RectTransform;

    /// <summary>The name of the object.</summary>
    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
            {
                Settle();
            }
        }
    } = true;

    /// <summary>True from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>: enabled, on an active object.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The place in the list of <see cref="ActiveComponents"/>.</summary>
    internal int Slot { get; set; }

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => SceneObject.Find<T>();

    public T[] FindAll<T>() where T : class => SceneObject.FindAll<T>();

    /// <inheritdoc cref="SceneObject.FindInChildren"/>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class => SceneObject.FindInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.FindAllInChildren"/>
    public T[] FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.FindAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.FindInParents"/>
    public T? FindInParents<T>() where T : class => SceneObject.FindInParents<T>();

    /// <summary>Runs the first step at once. The routine ends when this is destroyed or its object is switched off.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        _hasRoutines = true;
        return Routine.Start(steps, this);
    }

    public void StopAllRoutines()
    {
        if (_hasRoutines)
        {
            _hasRoutines = false;
            Routine.StopAll(this);
        }
    }

    /// <summary>Runs once, as soon as the object is active, also for a disabled component.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after every component's <see cref="OnFrame"/>, the tweens and the routines.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The place for immediate-mode debug labels.</summary>
    protected virtual void OnDebugDraw() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if <see cref="OnCreated"/> did.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>The object, or one of its ancestors, got another parent. Runs only after creation.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>The size or pivot of the object's rectangle changed. Runs only after creation.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>Runs the hooks that bring this component in line with its switches. Any hook may throw a switch again.</summary>
    internal void Settle()
    {
        if (!_created && SceneObject.IsActive && !IsDying)
        {
            _created = true;
            Call(Hook.Created);
        }

        if (!SceneObject.IsActive || IsDying)
        {
            StopAllRoutines();
        }

        var wanted = Enabled && SceneObject.IsActive && !IsDying;
        if (wanted != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = wanted;
            ActiveComponents.Update(this);
            Call(wanted ? Hook.Enabled : Hook.Disabled);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            if (_created)
            {
                Dispatch(hook);
            }
        }
        catch (Exception failure)
        {
            PlatformLog.Exception(failure);
        }
    }

    private protected override void TearDown()
    {
        Settle();
        Call(Hook.Destroyed);
        SceneObject.Detach(this);
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.DebugDraw: OnDebugDraw(); break;
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.Started: OnStarted(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: _created = false; OnDestroyed(); break;
            case Hook.FocusChanged: OnFocusChanged(Application.IsFocused); break;
            case Hook.PauseChanged: OnPauseChanged(Application.IsPaused); break;
            case Hook.Quit: OnQuit(); break;
            case Hook.ParentChanged: OnParentChanged(); break;
            case Hook.RectChanged: OnRectChanged(); break;
        }
    }
}
