namespace Orlix;

/// <summary>Finishes the step when a button is clicked. Parameter: a node finder.</summary>
public class ButtonCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private Button? m_TargetButton;

    public override void SetParam(object?[]? pv) => m_Finder = GuideParams.At<IUINodeFinder>(pv, 0);

    protected override void OnStart()
    {
        m_TargetButton = m_Finder?.FindNode(false)?.Find<Button>();
        m_TargetButton?.Clicked.Add(OnClick);
    }

    protected override void OnFinish(bool forceClean) => ForgetButton();

    private void OnClick()
    {
        ForgetButton();
        FinishStep();
    }

    private void ForgetButton()
    {
        m_TargetButton?.Clicked.Remove(OnClick);
        m_TargetButton = null;
    }
}
