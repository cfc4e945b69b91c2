namespace Orlix;

/// <summary>Shows one object while a toggle is on and another while it is off.</summary>
public class ToggleExtend : Component
{
    [Authored] private Toggle? m_Toggle;
    [Authored] private SceneObject? m_EnableStateRoot = null;
    [Authored] private SceneObject? m_DisableStateRoot = null;

    protected override void OnCreated()
    {
        m_Toggle ??= Find<Toggle>();
        if (m_Toggle is not null)
        {
            m_Toggle.Changed.Add(Show);
            Show(m_Toggle.IsOn);
        }
    }

    private void Show(bool on)
    {
        m_EnableStateRoot.OrNull()?.SetActive(on);
        m_DisableStateRoot.OrNull()?.SetActive(!on);
    }
}
