namespace Lunetra.Game;

/// <summary>Shows a toast and finishes the step at once. Parameter: the language key.</summary>
public sealed class FloatWordsCommand : AbstractGuideCommand
{
    private string? m_Word;

    public override void SetParam(object?[]? pv)
    {
        if (pv is null or [])
        {
            Log.w("Init With Invalid Param.");
            return;
        }

        ERunner.Run(() => m_Word = (string?)pv[0]);
    }

    protected override void OnStart()
    {
        FloatMessage.S.ShowMsg(TDLanguageTable.Get(m_Word));
        FinishStep();
    }
}
