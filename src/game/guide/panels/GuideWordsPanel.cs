namespace Lunetra.Game;

/// <summary>A box of words, and a hand that points at a node or shows a drag.</summary>
/// <remarks>
/// Open arguments, which may end anywhere: the command's close flag, the language key, the finder of the box's place, the box's
/// offset "x|y|z", the finder of the hand's start and the finder of its end.
/// </remarks>
public sealed class GuideWordsPanel : AbstractWordsPanel
{
    [Authored] private Image m_ImgGuideHand = null!;

    protected override void OnPanelOpen(params object[] args)
    {
        ResetGuide();
        var (box, hand) = (m_ObjGuide.Transform, m_ImgGuideHand.Transform);
        hand.KillTweens();
        hand.SceneObject.SetActive(false);
        if (args is not [_, var key, ..])
        {
            return;
        }

        m_ObjGuide.SetActive(true);
        m_ObjGuide.FindInChildren<Text>()!.Value = TDLanguageTable.Get(key as string);
        if (args.Length > 2)
        {
            box.Position = GuideNodes.PositionOf(args[2]);
        }

        if (args.Length > 3)
        {
            box.LocalPosition += Helper.String2Vector3(args[3] as string, '|');
        }

        if (args.Length > 4)
        {
            hand.Position = GuideNodes.PositionOf(args[4]);
            hand.SceneObject.SetActive(true);
        }

        if (args.Length > 5)
        {
            hand.TweenPosition(GuideNodes.PositionOf(args[5]), 1).WithEase(Ease.Linear).WithLoops(Tween.Forever);
        }
    }
}
