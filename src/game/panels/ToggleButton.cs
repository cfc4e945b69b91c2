namespace Lunetra.Game;

/// <summary>Makes a toggle look like a switch, whose bar slides to the right for on and to the left for off.</summary>
public sealed class ToggleButton : Component
{
    private const float BarOffset = 25;
    private const float SlideSeconds = 0.15f;

    [Authored] private Toggle m_Toggle = null!;
    [Authored] private Transform m_Bar = null!;

    public event Action<bool>? EventHandler;

    public Toggle Toggle => m_Toggle;

    protected override void OnCreated()
    {
        m_Bar.LocalPosition = m_Bar.LocalPosition with { X = BarX(m_Toggle.IsOn) };
        m_Toggle.Changed.Add(OnChanged);
    }

    private static float BarX(bool isOn) => isOn ? BarOffset : -BarOffset;

    private void OnChanged(bool isOn)
    {
        m_Bar.TweenLocalX(BarX(isOn), SlideSeconds);
        EventHandler?.Invoke(isOn);
    }
}
