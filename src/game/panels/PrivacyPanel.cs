/*
 * Picks the notice by m_PrivacyType each time the panel opens, and closes on the button.
 */
namespace Lunetra.Game;

/// <summary>Whose privacy notice a <see cref="PrivacyPanel"/> shows.</summary>
public enum PrivacyType
{
    Corvessa = 0,
    Tillwick = 1,
}

/// <summary>Shows one of two privacy notices.</summary>
public sealed class PrivacyPanel : AbstractPanel
{
    [Authored] private Button m_BtnOk = null!;
    [Authored] private PrivacyType m_PrivacyType = PrivacyType.Corvessa;
    [Authored] private Text m_TxtCorvessa = null!;
    [Authored] private Text m_TxtTillwick = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnOk.Clicked.Add(CloseSelfPanel);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        m_TxtTillwick.SceneObject.SetActive(m_PrivacyType == PrivacyType.Tillwick);
        // Tests the opposite of the line above rather than its own value, so exactly one text is
        // active, and a number outside the enum shows this one.
        m_TxtCorvessa.SceneObject.SetActive(m_PrivacyType != PrivacyType.Tillwick);
    }
}
