namespace Lunetra.Game;

/// <summary>Asks for a guide line, and finishes the step when its word is added. Parameter: the line's key.</summary>
public sealed class ShowGuideLineCommand : AbstractGuideCommand
{
    private string? m_Params;

    // Read from the same parameter as the key. The line is taken down when its word is added, whatever this says.
    private bool m_NeedClose = true;

    public override void SetParam(object?[]? pv)
    {
        if (pv is null or [])
        {
            Log.w("ShowGuideLineCommand Init With Invalid Param.");
            return;
        }

        ERunner.Run(() =>
        {
            m_Params = (string?)pv[0];
            m_NeedClose = Helper.String2Bool(m_Params);
        });
    }

    protected override void OnStart()
    {
        // First, because whoever shows the line may end the step before the send returns.
        EventSystem.S.Register(EventID.AddWord, OnAddWord);
        EventSystem.S.Send(EventID.ShowGuideLine, true, m_Params!);
    }

    protected override void OnFinish(bool forceClean) => EventSystem.S.UnRegister(EventID.AddWord, OnAddWord);

    private void OnAddWord(int key, params object[] args)
    {
        if (args is [{ } word, ..] && word.ToString() == m_Params)
        {
            EventSystem.S.Send(EventID.ShowGuideLine, false);
            EventSystem.S.UnRegister(EventID.AddWord, OnAddWord);
            FinishStep();
        }
    }
}
