namespace Lunetra.Game;

/// <summary>Scrolls a view. Parameters: its finder, and the vertical position to reach (1 is the top).</summary>
public sealed class ScrollMoveCommand : AbstractGuideCommand
{
    private const float Seconds = 0.5f;

    private IUINodeFinder? m_Finder;
    private float m_Val;

    public override void SetParam(object?[]? pv)
    {
        m_Finder = GuideParams.At<IUINodeFinder>(pv, 0);
        m_Val = Helper.String2Float(GuideParams.At<string>(pv, 1));
    }

    protected override void OnStart() =>
        (GuideNodes.Find(m_Finder) as RectTransform)?.Find<ScrollView>()?.DoScrollVertical(m_Val, Seconds);
}
