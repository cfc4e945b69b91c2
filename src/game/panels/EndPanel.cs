/*
 * Adds the level and takes the character over from the open puzzle panel, then waits for the
 * button, which asks GameplayMgr for the next level and closes the panel.
 */
namespace Lunetra.Game;

/// <summary>Celebrates a won level. The level counts from the moment that this opens, so leaving here loses nothing.</summary>
public sealed class EndPanel : AbstractPanel
{
    private const float TravelSeconds = 0.5f;

    [Authored] private Button _continue = null!;
    [Authored] private Transform _characterDest = null!;

    private bool _isLevelAdded;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        _continue.Clicked.Add(() =>
        {
            GameplayMgr.S.ToNext();
            CloseSelfPanel();
        });
    }

    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        // A second opening of the same instance must not count the level twice. The flag is not
        // reset, which works because UIDataModule keeps no closed copy of this panel.
        if (!_isLevelAdded)
        {
            _isLevelAdded = true;
            PlayerInfoMgr.data.AddLevel();
        }

        SetCharacter();
    }

    private void SetCharacter()
    {
        var board = UIMgr.S.FindPanel(UIID.GamingPanel) as GamingPanel
            ?? throw new InvalidOperationException("The end panel needs the open puzzle panel.");
        // Keeping the world position lets the tween start where the character stood.
        board.character.SetParent(Transform, keepWorld: true);
        board.character.TweenPosition(_characterDest.Position, TravelSeconds);
    }
}
