/*
 * Opening shows the ad and starts a timer that ticks once a second. The button and the last tick
 * both end in OnClickClose, which closes the panel and then calls the listener. OnClose hides the
 * ad and stops the timer, so no tick follows a skip.
 */
using System.Globalization;

namespace Lunetra.Game;

/// <summary>Shows an ad while it counts down. Skipped or run out, it calls the action that it was opened with.</summary>
public sealed class SplashPanel : AbstractPanel
{
    [Authored] private Button m_BtnClose = null!;
    [Authored] private Text m_TxtClose = null!;
    [Authored] private AdMixViewView m_AdView = null!;

    /// <summary>In seconds of real time.</summary>
    [Authored] private int m_CloseDuration = 3;

    private Action? m_Listener;
    private int m_CloseTimer = -1;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose.Clicked.Add(OnClickClose);
        m_AdView.BindAdInterface("SplashMixView");
        m_AdView.SetRetryParams(dur: 1, count: 2);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [var first, ..])
        {
            // An argument that is not an Action clears the listener, while opening with no
            // arguments keeps the earlier one.
            m_Listener = first as Action;
        }

        m_AdView.ShowAd(0, (int)Math.Abs(m_AdView.RectTransform.AnchoredPosition.Y), HalvexAdSdk.Api.AdPosition.Center);
        CancelTimer();
        m_CloseTimer = Timer.S.Post2Really(OnCloseTick, 1, m_CloseDuration);
        // The first tick comes only after a second, so the full time is shown here.
        ShowSeconds(m_CloseDuration);
    }

    protected override void OnClose()
    {
        base.OnClose();
        m_AdView.HideAd();
        CancelTimer();
    }

    private void OnCloseTick(int count)
    {
        // With a duration of 3, the counts 1, 2 and 3 leave 2, 1 and 0, and 0 closes the panel.
        var left = Math.Max(0, m_CloseDuration - count);
        ShowSeconds(left);
        if (left == 0)
        {
            CancelTimer();
            OnClickClose();
        }
    }

    private void OnClickClose()
    {
        CloseSelfPanel();
        var listener = m_Listener;
        // Cleared before the call, so the action runs once and may open this panel again with a
        // new one.
        m_Listener = null;
        listener?.Invoke();
    }

    private void ShowSeconds(int seconds) => m_TxtClose.Value = seconds.ToString(CultureInfo.InvariantCulture);

    private void CancelTimer()
    {
        if (m_CloseTimer > 0)
        {
            Timer.S?.Cancel(m_CloseTimer);
            m_CloseTimer = -1;
        }
    }
}
