namespace Lunetra.Game;

/// <summary>Drops a card over a lost level. Once it has landed, a click anywhere plays the level again.</summary>
public sealed class LosePanel : AbstractPanel
{
    private const float DropSeconds = 0.5f;

    [Authored] private Image _lose = null!;
    [Authored] private Transform _dest = null!;
    [Authored] private Button _mask = null!;

    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);

        // The card starts out anchored to the top edge, which would carry it off when the window is resized.
        _lose.Transform.SetParent(_dest, keepWorld: true);
        _lose.Transform.TweenPosition(_dest.Position, DropSeconds).WithEase(Ease.OutBounce).WhenDone(() =>
        {
            // The panel may be opened again while it is open.
            _mask.Clicked.Remove(Restart);
            _mask.Clicked.Add(Restart);
        });
    }

    private void Restart()
    {
        GameplayMgr.S.ToNext();
        CloseSelfPanel();
    }
}
