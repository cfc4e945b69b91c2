namespace Orlix;

/// <summary>Runs the tutorials of the tables "guide" and "guide_step", and remembers across runs how far each has come.</summary>
/// <remarks>Everything runs inside the triggers' and commands' calls, so a guide may finish during any walk here.</remarks>
[TMonoSingleton("[Game]/GuideMgr")]
public partial class GuideMgr : TMonoSingleton<GuideMgr>
{
    private readonly List<Guide> m_TrackingGuideList = [];

    // The guides that wait for their required guide.
    private readonly List<TDGuide> m_UnTrackingGuide = [];

    public static string GetGuideKey(int guideID) => FormattableString.Invariant($"guide_{guideID}");

    public static string GetLastKeyStepKey(int guideID) => FormattableString.Invariant($"guidekey_{guideID}");

    public bool IsGuideFinish(int guideID) => DataRecord.S.GetBool(GetGuideKey(guideID), false);

    /// <summary>The id of the step after which the guide begins or resumes; -1 for a guide without steps.</summary>
    public int GetGuideLastStep(int guideID) =>
        StoredKeyStep(guideID) is > 0 and var stored ? stored : TDGuideStepTable.GetGuideFirstStep(guideID)?.id - 1 ?? -1;

    /// <summary>Call it once a run, when both tables are loaded and the application's own classes registered.</summary>
    public void StartGuideTrack()
    {
        foreach (var row in TDGuideTable.dataList.Where(row => !IsGuideFinish(row.id)))
        {
            if (row.requireGuideId <= 0 || IsGuideFinish(row.requireGuideId))
            {
                AddTrackingGuide(new Guide(row.id));
            }
            else
            {
                m_UnTrackingGuide.Add(row);
            }
        }

        var skipped = false;
        foreach (var guide in Enumerable.Reverse(m_TrackingGuideList).ToArray())
        {
            skipped |= !TrackOrSkip(guide);
        }

        if (skipped)
        {
            ReCheckUnTrackGuide();
        }
    }

    public void AddTrackingGuide(Guide? guide)
    {
        if (guide is not null)
        {
            m_TrackingGuideList.Add(guide);
        }
    }

    public void SaveFinishGuideID(int guideID)
    {
        DataRecord.S.SetBool(GetGuideKey(guideID), true);
        DataRecord.S.Save();
    }

    /// <summary>Tracks every waiting guide whose required guide is finished.</summary>
    public void ReCheckUnTrackGuide() => Release(row => row.requireGuideId > 0 && IsGuideFinish(row.requireGuideId));

    /// <summary>Stores the last key frame at or before the step as the point where its guide resumes.</summary>
    public void FinishStep(GuideStep step)
    {
        var guideID = step.guide!.guideID;
        var stored = StoredKeyStep(guideID);
        if (stored >= step.stepID || TDGuideStepTable.GetData(step.stepID) is null)
        {
            return;
        }

        var keyFrame = TDGuideStepTable.GetDataAsGuideID(guideID).FindLast(row => row.keyFrame && row.id <= step.stepID);
        if (keyFrame?.id > stored)
        {
            DataRecord.S.SetInt(GetLastKeyStepKey(guideID), keyFrame.id);
            DataRecord.S.Save();
        }
    }

    public void FinishGuide(Guide guide)
    {
        Retire(guide);
        Release(row => row.requireGuideId == guide.guideID);
    }

    private static int StoredKeyStep(int guideID) => DataRecord.S.GetInt(GetLastKeyStepKey(guideID), 0);

    private void Release(Func<TDGuide, bool> isDue)
    {
        var skipped = false;
        foreach (var row in Enumerable.Reverse(m_UnTrackingGuide).ToArray())
        {
            if (isDue(row) && m_UnTrackingGuide.Remove(row))
            {
                var guide = new Guide(row.id);
                AddTrackingGuide(guide);
                skipped |= !TrackOrSkip(guide);
            }
        }

        // A skipped guide counts as finished, and may release others.
        if (skipped)
        {
            ReCheckUnTrackGuide();
        }
    }

    /// <returns>False when the guide was skipped.</returns>
    private bool TrackOrSkip(Guide guide)
    {
        var tracked = guide.StartTrack();
        if (!tracked)
        {
            Retire(guide);
        }

        return tracked;
    }

    private void Retire(Guide guide)
    {
        m_TrackingGuideList.Remove(guide);
        SaveFinishGuideID(guide.guideID);
    }
}
