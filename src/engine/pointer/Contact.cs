namespace Engine;

/// <summary>One pointer from its press to its release: decides between a click and a drag and tells the handlers.</summary>
internal sealed class Contact
{
    /// <summary>Pixels that a press may wander before it becomes a drag.</summary>
    private const float DragThreshold = 10;

    private readonly SceneObject? _dragged;
    private SceneObject? _awaitingRelease;
    private SceneObject? _awaitingClick;
    private PointerEvent _pointer;
    private bool _isDragging;

    public Contact(PointerEvent press)
    {
        _pointer = press;
        _awaitingRelease = PointerSystem.Nearest<IReleaseHandler>(press.Target);
        _awaitingClick = PointerSystem.Nearest<IClickHandler>(press.Target);
        _dragged = PointerSystem.Nearest<IDragHandler>(press.Target);
    }

    public void Press() => Tell(PointerSystem.Nearest<IPressHandler>(_pointer.Target), PointerMessage.Press);

    public void MoveTo(Vector2 position)
    {
        if (position == _pointer.Position)
        {
            return;
        }

        _pointer = _pointer with { Position = position };

        // With nothing to drag, a hand that slips within a button still clicks it.
        if (!_isDragging && _dragged is not null && Vector2.Distance(position, _pointer.PressPosition) >= DragThreshold)
        {
            StartDrag();
        }

        if (_isDragging)
        {
            Tell(_dragged, PointerMessage.Drag);
        }
    }

    public void Release(bool mayClick)
    {
        // Tested first: a release handler may resize or move what was pressed.
        var clicks = mayClick && _awaitingClick is not null
            && _awaitingClick == PointerSystem.Nearest<IClickHandler>(PointerSystem.TopAt(_pointer.Position));

        Tell(_awaitingRelease, PointerMessage.Release);
        if (clicks)
        {
            Tell(_awaitingClick, PointerMessage.Click);
        }

        if (_isDragging)
        {
            Tell(_dragged, PointerMessage.DragEnd);
        }
    }

    private void StartDrag()
    {
        _isDragging = true;
        _awaitingClick = null;
        if (_awaitingRelease != _dragged)
        {
            Tell(_awaitingRelease, PointerMessage.Release);
            _awaitingRelease = null;
        }

        Tell(_dragged, PointerMessage.DragStart);
    }

    private void Tell(SceneObject? target, PointerMessage message)
    {
        if (target is not null)
        {
            PointerSystem.Send(target, message, _pointer);
        }
    }
}
