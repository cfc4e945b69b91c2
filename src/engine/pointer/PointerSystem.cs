namespace Engine;

/// <summary>Turns the frame's raw input into presses, clicks, drags and wheel turns on the objects under the pointer.</summary>
/// <remarks>Each kind goes to the nearest object, from the one that was hit upward, that has a handler for it.</remarks>
public static class PointerSystem
{
    private static readonly Dictionary<int, Contact> Contacts = [];

    internal static List<Raycaster> Raycasters { get; } = [];

    /// <summary>Fills <paramref name="hits"/> with what the enabled raycasters find under a screen point, topmost first.</summary>
    public static void HitAll(Vector2 position, List<PointerHit> hits)
    {
        hits.Clear();
        foreach (var raycaster in Raycasters)
        {
            raycaster.Cast(position, hits);
        }

        hits.Sort(static (a, b) => Canvas.CompareDrawOrder(b.Graphic, a.Graphic));
    }

    /// <summary>The object that a press at a screen point would land on.</summary>
    public static SceneObject? TopAt(Vector2 position)
    {
        using var hits = Snapshot<PointerHit>.Rent();
        HitAll(position, hits.Items);
        return hits.Items is [var top, ..] ? top.Target : null;
    }

    /// <summary>Tells every enabled handler on <paramref name="target"/> itself. A handler's exception is logged.</summary>
    public static void Send(SceneObject target, PointerMessage message, PointerEvent pointer)
    {
        // Chosen beforehand, so that a handler that hides the object does not silence the others.
        using var handlers = Snapshot<Component>.Rent();
        target.Collect(handlers.Items);
        handlers.Items.RemoveAll(static handler => !handler.IsActiveAndEnabled);
        foreach (var handler in handlers.Items)
        {
            try
            {
                if (handler.IsAlive)
                {
                    Deliver(handler, message, pointer);
                }
            }
            catch (Exception failure)
            {
                PlatformLog.Exception(failure);
            }
        }
    }

    internal static SceneObject? Nearest<THandler>(SceneObject? hit)
    {
        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Components.Any(static component => component is THandler && component.IsActiveAndEnabled))
            {
                return node.SceneObject;
            }
        }

        return null;
    }

    /// <summary>Goes through the events in their order, so that any number of clicks may fall into one frame.</summary>
    internal static void Update()
    {
        foreach (var happened in Input.Events)
        {
            switch (happened.Kind)
            {
                case InputKind.Press:
                    Begin(happened.Pointer, happened.Position);
                    break;
                case InputKind.Move:
                    Contacts.GetValueOrDefault(happened.Pointer)?.MoveTo(happened.Position);
                    break;
                case InputKind.Release:
                    Contacts.GetValueOrDefault(happened.Pointer)?.MoveTo(happened.Position);
                    End(happened.Pointer, mayClick: true);
                    break;
                case InputKind.Cancel:
                    foreach (var id in Contacts.Keys.ToArray())
                    {
                        End(id, mayClick: false);
                    }

                    break;
                case InputKind.Scroll when Nearest<IWheelHandler>(TopAt(happened.Position)) is { } target:
                    Send(target, PointerMessage.Wheel, new PointerEvent(happened.Position) { Wheel = happened.Scroll });
                    break;
                case InputKind.KeyDown or InputKind.Text:
                    Type(happened);
                    break;
            }
        }
    }

    private static void Begin(int id, Vector2 position)
    {
        // A release can get lost, as when the window system takes the pointer away.
        End(id, mayClick: false);

        var target = TopAt(position);
        InputField.ReportPress(target);
        var contact = Contacts[id] = new Contact(new PointerEvent(position) { PointerId = id, Target = target });
        contact.Press();
        Gestures.ReportPress(position, isOverUi: target is not null);
    }

    private static void Type(InputEvent typed) => PlatformLog.Guard(() => InputField.Focused?.Handle(typed));

    private static void End(int id, bool mayClick)
    {
        if (Contacts.Remove(id, out var contact))
        {
            contact.Release(mayClick);
        }
    }

    private static void Deliver(Component handler, PointerMessage message, PointerEvent pointer)
    {
        switch (message)
        {
            case PointerMessage.Press: (handler as IPressHandler)?.OnPointerPress(pointer); break;
            case PointerMessage.Release: (handler as IReleaseHandler)?.OnPointerRelease(pointer); break;
            case PointerMessage.Click: (handler as IClickHandler)?.OnPointerClick(pointer); break;
            case PointerMessage.DragStart: (handler as IDragHandler)?.OnDragStart(pointer); break;
            case PointerMessage.Drag: (handler as IDragHandler)?.OnDrag(pointer); break;
            case PointerMessage.DragEnd: (handler as IDragHandler)?.OnDragEnd(pointer); break;
            case PointerMessage.Wheel: (handler as IWheelHandler)?.OnWheel(pointer); break;
        }
    }
}
