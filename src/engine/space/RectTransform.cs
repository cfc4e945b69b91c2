namespace Engine;

/// <summary>A transform with a rectangle that is laid out against its parent's rectangle.</summary>
/// <remarks>
/// The anchors mark a box in the parent, as fractions of it. The rectangle is as large as that box plus <see cref="SizeDelta"/>,
/// and its pivot lies <see cref="AnchoredPosition"/> away from the box's own pivot point. Every write shows at once.
/// </remarks>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);

    internal RectTransform() { }

    /// <summary>In the object's own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The rectangle's real size. A write changes <see cref="SizeDelta"/> and leaves the anchors alone.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorBoxSize;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The same value as <see cref="AnchoredPosition"/>, seen from the parent's pivot.</summary>
    public override Vector3 LocalPosition
    {
        set
        {
            _anchoredPosition = value.XY - AnchorPoint;
            PlaceAt(value);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorBoxSize => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorBoxSize * _pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        FollowParentRect();
    }

    /// <summary>Makes the rectangle cover its parent's, now and whenever that changes.</summary>
    public void Stretch()
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Writes four points: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = ToWorldPoint(new Vector3(Rect.XMin, Rect.YMin, 0));
        corners[1] = ToWorldPoint(new Vector3(Rect.XMin, Rect.YMax, 0));
        corners[2] = ToWorldPoint(new Vector3(Rect.XMax, Rect.YMax, 0));
        corners[3] = ToWorldPoint(new Vector3(Rect.XMax, Rect.YMin, 0));
    }

    internal override void CopyPlace(Transform original)
    {
        base.CopyPlace(original);
        var rect = (RectTransform)original;
        (_anchorMin, _anchorMax, _pivot) = (rect._anchorMin, rect._anchorMax, rect._pivot);
        (_anchoredPosition, _sizeDelta) = (rect._anchoredPosition, rect._sizeDelta);
        FollowParentRect();
    }

    internal override void FollowParentRect()
    {
        PlaceAt(new Vector3(AnchorPoint + _anchoredPosition, LocalPosition.Z));
        var size = AnchorBoxSize + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (var i = 0; i < ChildCount; i++)
        {
            ChildAt(i).FollowParentRect();
        }

        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            SceneObject.Components[i].Call(Hook.RectChanged);
        }
    }

    private void Change(ref Vector2 member, Vector2 value)
    {
        if (member != value)
        {
            member = value;
            FollowParentRect();
        }
    }
}
