namespace Orlix;

/// <summary>Something that slides open and shut. A new move takes over from a running one, wherever that has got to.</summary>
public abstract class AbstractPopup : Component
{
    protected const float DefaultSpeed = 200;

    protected PopupState m_CurrentState;

    /// <summary>Opens. The move is animated whatever <paramref name="anim"/> says.</summary>
    public abstract void Pop(bool anim = true);

    /// <summary>Closes. The move is animated whatever <paramref name="anim"/> says.</summary>
    public abstract void Pull(bool anim = true);

    /// <param name="speed">In units a second.</param>
    protected static Tween Slide(Transform item, Vector3 target, float speed)
    {
        item.KillTweens();
        return item.TweenLocalPosition(target, speed > 0 ? Vector3.Distance(item.LocalPosition, target) / speed : 0);
    }

    /// <summary>Turns an arrow to suit the current state: upside down while open.</summary>
    protected void TurnArrow(Image? arrow, float duration)
    {
        if (arrow.Exists())
        {
            arrow.Transform.KillTweens();
            arrow.Transform.TweenLocalRotation(new Vector3(0, 0, m_CurrentState == PopupState.kPop ? 180 : 0), duration);
        }
    }

    protected void Switch()
    {
        if (m_CurrentState == PopupState.kPop)
        {
            Pull();
        }
        else
        {
            Pop();
        }
    }
}
