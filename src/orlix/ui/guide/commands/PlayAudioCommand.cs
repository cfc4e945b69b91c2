/*
 * OnStart plays the sound and keeps its id, and OnFinish stops it if it is still held, so a step
 * finished by another command cuts the sound short. Without a second parameter the end of the
 * sound finishes nothing.
 */
namespace Orlix;

/// <summary>Plays a sound once. Parameters: its name, and whether its end finishes the step.</summary>
public class PlayAudioCommand : AbstractGuideCommand
{
    private string? m_AudioName;
    private bool m_FinishStep;
    private int m_AudioID;

    public override void SetParam(object?[]? pv)
    {
        if (pv is null or [])
        {
            Log.w("PlayAudioCommand Init With Invalid Param.");
            return;
        }

        m_AudioName = pv[0] as string;
        m_FinishStep = GuideParams.BoolAt(pv, 1, m_FinishStep);
    }

    protected override void OnStart() => m_AudioID = AudioMgr.S.PlaySound(m_AudioName, false, OnAudioFinish);

    protected override void OnFinish(bool forceClean)
    {
        if (m_AudioID > 0)
        {
            AudioMgr.S.Stop(m_AudioID);
            m_AudioID = -1;
        }
    }

    private void OnAudioFinish(int id)
    {
        // Cleared first, because FinishStep leads straight into OnFinish, which would otherwise
        // stop a sound that has already ended.
        m_AudioID = -1;
        if (m_FinishStep)
        {
            FinishStep();
        }
    }
}
