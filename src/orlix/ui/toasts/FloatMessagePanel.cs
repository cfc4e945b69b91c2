/*
 * Messages reach the private ShowMsg, which starts a toast at once or, if the last start was too
 * recent, pushes it on a stack. OnFrame pops one waiting toast when the gap has passed, and closes
 * the panel once the stack is empty and no toast is in flight. Toasts are pooled objects that fly
 * from m_StartPos to m_EndPos, fade out and return to the pool.
 */
namespace Orlix;

/// <summary>Paces and animates the toasts, the newest first, and closes itself when none is left.</summary>
public class FloatMessagePanel : AbstractPanel
{
    /// <summary>
    /// With a gap of 0.1, a toast shown at 10.00 makes those of 10.03 and 10.06 wait; the one of
    /// 10.06 starts just after 10.10, the one of 10.03 just after 10.20.
    /// </summary>
    private readonly Stack<FloatMsg> m_MsgList = new();

    [Authored] private SceneObject m_Prefab = null!;
    [Authored] private Transform m_Root = null!;
    [Authored] private Vector3 m_StartPos = default;
    [Authored] private Vector3 m_EndPos = default;

    // The seconds of the flight, and again of the fade after it.
    [Authored] private float m_AnimTime = 1;

    // The least gap between two starts, in real seconds.
    [Authored] private float m_SendOffsetTime = 0.1f;

    private GameObjectPool? m_GameObjectPool;
    private float m_LastSendTime;
    /// <summary>
    /// Toasts started whose fade has not ended. The panel closes itself only at 0, so each
    /// increment needs its decrement in Fly.
    /// </summary>
    private int m_AnimItemCount;
    private bool m_IsOpen;
    private bool m_IsInit;
    private Color m_InitColor;

    public override int sortIndex => UIRoot.FLOAT_PANEL_INDEX;

    public void ShowMsg(string? msg)
    {
        if (msg is not null)
        {
            PlayFloatMessage(msg);
        }
    }

    public void PlayFloatMessage(string msg)
    {
        if (!MonoSingleton.isApplicationQuit)
        {
            ShowMsg(new FloatMsg { message = msg }, check: true);
        }
    }

    public bool CheckIsShowAble() => Clock.RealTime - m_LastSendTime > m_SendOffsetTime;

    protected override void OnUIInit() => InitFloatMessage();

    protected override void OnOpen() => m_IsOpen = true;

    protected override void OnClose() => m_IsOpen = false;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [string msg, ..])
        {
            ShowMsg(msg);
        }
    }

    protected override void OnFrame()
    {
        if (m_IsOpen && m_MsgList.Count > 0 && CheckIsShowAble())
        {
            // The gap was tested just above, so the toast skips the check that could push it back.
            ShowMsg(m_MsgList.Pop(), check: false);
        }
        else if (m_IsOpen && m_MsgList.Count == 0 && m_AnimItemCount == 0)
        {
            CloseSelfPanel();
        }
    }

    protected override void BeforDestroy()
    {
        base.BeforDestroy();
        m_GameObjectPool?.RemoveAllObject(true, false);
        m_GameObjectPool = null;
    }

    /// <summary>A toast may arrive before the panel has woken, so whichever comes first sets up.</summary>
    private void InitFloatMessage()
    {
        if (m_IsInit)
        {
            return;
        }

        m_GameObjectPool = GameObjectPoolMgr.S.CreatePool("FloatMessagePool", m_Prefab, -1, 5, UIPoolStrategy.S);
        m_Prefab.SetActive(false);
        m_InitColor = m_Prefab.FindInChildren<Text>()!.Color;
        m_IsInit = true;
    }

    private void ShowMsg(FloatMsg msgVo, bool check)
    {
        InitFloatMessage();
        if (check && !CheckIsShowAble())
        {
            m_MsgList.Push(msgVo);
            return;
        }

        if (m_GameObjectPool?.Allocate() is not { IsAlive: true } item)
        {
            return;
        }

        item.SetActive(true);
        m_AnimItemCount++;
        item.Transform.SetParent(m_Root);
        item.Transform.LocalPosition = m_StartPos;
        item.Transform.LocalScale = Vector3.One;
        // The full screen width, and a height taken from that width: 1080 x 1920 gives 1080 by
        // 226.8, 1920 x 1080 gives 1920 by 192.
        item.RectTransform.SizeDelta = Screen.Width * new Vector2(1, Screen.Width <= Screen.Height ? 0.21f : 0.1f);
        item.Find<FloatMessageItem>()!.SetFloatMsg(msgVo);
        Fly(item);
        m_LastSendTime = Clock.RealTime;
    }

    private void Fly(SceneObject item)
    {
        var background = item.FindInChildren<Image>();
        var text = item.FindInChildren<Text>()!;
        background?.TweenAlpha(1, 0.05f);
        // A reused item still has the alpha 0 of its last fade, so the prefab's colour is put
        // back.
        text.Color = m_InitColor;
        item.Transform.TweenLocalPosition(m_EndPos, m_AnimTime).WithEase(Ease.Linear).WhenDone(() =>
        {
            background?.TweenAlpha(0, m_AnimTime);
            text.TweenAlpha(0, m_AnimTime).WhenDone(() =>
            {
                // The pool is null once BeforDestroy has run, and a fade may end after that.
                m_GameObjectPool?.Recycle(item);
                m_AnimItemCount--;
            });
        });
    }
}
