/*
 * Turns a reward into a label that floats over a scene object. OnUIInit registers two label
 * templates as pools, and Allocate takes a label from a pool, ties it to the object and puts it
 * under this panel. The label's SetValue then plays the animation, at whose end RewardLabel
 * recycles it. The bonus text is not pooled: it stays in the panel and is shown and hidden by
 * scale alone.
 */
namespace Lunetra.Game;

/// <summary>Shows rewards as labels that float up from objects in the scene.</summary>
public sealed class WorldUIPanel : AbstractPanel
{
    /// <summary>
    /// These names are the keys under which OnUIInit adds the pools and the Allocate methods look
    /// them up, so both sides must use the same constant.
    /// </summary>
    private const string TokensPool = "WorldUI_Tokens";
    private const string DollarPool = "WorldUI_Dollar";
    private const int ReadyLabels = 3;

    [Authored] private WorldUI_Tokens m_TokensSmall = null!;
    [Authored] private WorldUI_Dollar m_DollarSmall = null!;
    [Authored] private Text m_TxtBonus = null!;

    /// <summary>The panel that was set up last.</summary>
    public static WorldUIPanel? S { get; private set; }

    /// <summary>
    /// When Allocate returns null, the call shows nothing and raises no error.
    /// </summary>
    public void AllocateTokensUI(Transform position, int Tokens, bool big) =>
        Allocate<WorldUI_Tokens>(TokensPool, position)?.SetValue(Tokens, big);

    public void AllocateDolloarUI(Transform position, float dol, bool big) =>
        Allocate<WorldUI_Dollar>(DollarPool, position)?.SetValue(dol, big);

    public void ShowBonusText()
    {
        var bonus = m_TxtBonus.Transform;
        // Stops a showing that is still running, so that its shrinking does not pull against the
        // new growth. The text then grows from whatever scale it had reached.
        bonus.KillTweens();
        // A full showing lasts 1.3 seconds: 0.5 growing, 0.5 standing and 0.3 shrinking.
        bonus.TweenScale(1, 0.5f).WithEase(Ease.OutElastic).WhenDone(() =>
        {
            bonus.KillTweens();
            bonus.TweenScale(0, 0.3f).WithDelay(0.5f);
        });
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        S = this;
        GameObjectPoolMgr.S.AddPool(TokensPool, m_TokensSmall.SceneObject, -1, ReadyLabels);
        GameObjectPoolMgr.S.AddPool(DollarPool, m_DollarSmall.SceneObject, -1, ReadyLabels);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        // Hides the bonus text by scale until ShowBonusText grows it to 1.
        m_TxtBonus.Transform.LocalScale = Vector3.Zero;
    }

    private T? Allocate<T>(string pool, Transform position) where T : RewardLabel
    {
        // Covers both a pool that gives no object and an object on which no T is found.
        if (GameObjectPoolMgr.S.Allocate(pool)?.Find<T>() is not { } label)
        {
            return null;
        }

        // The label is bound and parented before the caller's SetValue starts its animation.
        label.followTransform = position;
        label.targetUI = label.Transform;
        label.Transform.SetParent(Transform);
        return label;
    }
}
