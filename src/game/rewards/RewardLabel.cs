namespace Lunetra.Game;

/// <summary>A pooled label that pops up over an object in the scene, rises, fades and goes back to its pool.</summary>
public abstract class RewardLabel : WorldUIBindTransform
{
    private const float PopSeconds = 0.2f;
    private const float Rise = 10;

    [Authored] private Text m_Label = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        Transform.LocalScale = Vector3.Zero;
    }

    /// <param name="restSeconds">How long it stands still between popping up and fading.</param>
    /// <param name="big">A big label fades more slowly.</param>
    protected void Show(string text, float scale, float restSeconds, bool big)
    {
        m_Label.Color = Color.White;
        m_Label.Value = text;
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(scale, PopSeconds).WithEase(Ease.OutBack).WhenDone(() => FadeOut(restSeconds, big ? 0.5f : 0.2f));
    }

    private void FadeOut(float delay, float seconds)
    {
        m_Label.KillTweens();
        Transform.TweenLocalY(Transform.LocalPosition.Y + Rise, seconds).WithDelay(delay);
        m_Label.TweenAlpha(0, seconds).WithDelay(delay).WhenDone(() => GameObjectPoolMgr.S.Recycle(SceneObject));
    }
}
