namespace Engine;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control, IClickHandler
{
    [Authored]
    public bool IsOn
    {
        get;
        set
        {
            if (field == value || (!value && IsActiveAndEnabled && Group?.MustKeepOn(this) == true))
            {
                return;
            }

            field = value;
            ShowState();
            if (value && IsActiveAndEnabled)
            {
                Group?.SwitchOffAllBut(this);
            }

            Changed.Raise(value);
        }
    }

    /// <summary>Shown only while the toggle is on.</summary>
    [Authored]
    public Graphic? Mark
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>The toggle is a member while it is active and enabled.</summary>
    [Authored]
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            if (IsActiveAndEnabled)
            {
                field?.Join(this);
            }
        }
    }

    /// <summary>Raised for changes made by code too.</summary>
    public Signal<bool> Changed { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (TakesInput)
        {
            IsOn = !IsOn;
        }
    }

    protected override void OnEnabled()
    {
        ShowState();
        Group?.Join(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Group?.Leave(this);
    }

    private void ShowState() => Mark?.Enabled = IsOn;
}
