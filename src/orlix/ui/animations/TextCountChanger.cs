using System.Globalization;

namespace Orlix;

/// <summary>A count label that pops when it changes from a count above 0.</summary>
public class TextCountChanger : Component
{
    [Authored] private Text m_Label = null!;

    private int m_Count = -1;
    private Sequence? m_Tweener;

    public void SetCount(int count, bool anim)
    {
        if (m_Count > 0 && anim)
        {
            PlayPopAnim();
        }

        m_Count = count;
        m_Label.Value = count.ToString(CultureInfo.InvariantCulture);
    }

    public void PlayPopAnim()
    {
        m_Tweener?.Kill();
        m_Tweener = Tweens.Sequence().Append(Transform.TweenScale(1.2f, 0.3f)).Append(Transform.TweenScale(1, 0.2f));
    }
}
