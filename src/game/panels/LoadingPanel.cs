/*
 * Opening empties the bar, starts a wave of jumps and sets a timer that repeats it. The bar
 * follows the clock, not the real progress, and is full after about a second. The scene event
 * fills it at once and starts the hiding animation, whose end closes the panel. Closing finishes
 * the jumps and stops the timer.
 */
namespace Lunetra.Game;

/// <summary>Covers a scene change with a filling bar and a word whose letters jump one after another.</summary>
public sealed class LoadingPanel : AbstractAnimPanel
{
    private const float LetterDelaySeconds = 0.1f;
    private const float JumpSeconds = 0.4f;
    private const float RestSeconds = 0.3f;

    [Authored] private Transform m_TrsRootTexts = null!;
    [Authored] private Image _progress = null!;

    private Text[] m_LoadingTexts = [];
    private float m_TotalDelay;
    private int m_TimerId = -1;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_LoadingTexts = m_TrsRootTexts.FindAllInChildren<Text>(includeInactive: true);
        // Equals the time until the last letter lands. With 5 letters that is 5 * 0.1 + 0.3 = 0.8,
        // and the last one starts at 0.4 and jumps for 0.4.
        m_TotalDelay = m_LoadingTexts.Length * LetterDelaySeconds + RestSeconds;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        RegisterEvent(EventID.OnSceneLoaded, OnSceneLoaded);
        _progress.FillAmount = 0;
        // Without this, opening twice would leave an earlier timer running with its id lost.
        CancelTimer();
        JumpLetters();
        m_TimerId = Timer.S.Post2Scale(_ => JumpLetters(), m_TotalDelay, -1);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _progress.FillAmount = MathF.Min(1, _progress.FillAmount + Clock.DeltaTime);
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }

    protected override void OnClose()
    {
        base.OnClose();
        foreach (var letter in m_LoadingTexts)
        {
            letter.Transform.KillTweens(complete: true);
        }

        CancelTimer();
    }

    private void OnSceneLoaded(int key, params object[] args)
    {
        _progress.FillAmount = 1;
        HideSelfWithAnim();
    }

    private void JumpLetters()
    {
        for (var i = 0; i < m_LoadingTexts.Length; i++)
        {
            var letter = m_LoadingTexts[i].Transform;
            // Completing the old jump puts the letter back at rest before its position is read as
            // the new target; stopped halfway, it would drift.
            letter.KillTweens(complete: true);
            letter.TweenJump(letter.Position, RandomHelper.Range(0.3f, 0.5f), 1, JumpSeconds).WithDelay(i * LetterDelaySeconds);
        }
    }

    private void CancelTimer()
    {
        if (m_TimerId > 0)
        {
            Timer.S?.Cancel(m_TimerId);
            m_TimerId = -1;
        }
    }
}
