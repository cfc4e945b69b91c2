/*
 * Turns taps on blocks into moves of pieces and judges each move once its pieces have had time to
 * land. ClickBlock passes a tap to GamingLogic, which keeps the selection and calls back here to
 * highlight, test and move. DiffAction changes the blocks, spends a step and schedules CheckMove,
 * which leads through ChangeOverCallBack to a win, a loss or further play. OnPanelOpen has to run
 * first, because it creates the blocks that the other methods index.
 */
using System.Globalization;

namespace Lunetra.Game;

/// <summary>The puzzle: builds the level, makes the moves, and decides when it is won or lost.</summary>
/// <remarks>A move changes the blocks at once and is checked after its pieces land. More moves may be made meanwhile.</remarks>
public sealed class GamingPanel : AbstractPanel
{
    private const float FlightSeconds = 0.2f;
    /// <summary>
    /// Longer than the flight, so a move is checked 0.1 seconds after its pieces arrive.
    /// </summary>
    private const float CheckDelaySeconds = 0.3f;
    private const float VerdictDelaySeconds = 0.5f;

    /// <summary>The live picture of the girl. The end panel takes it over.</summary>
    public Transform character = null!;

    /// <summary>Nothing is bound to it, so the template keeps it hidden.</summary>
    public Button? _btnSetting;

    [Authored] private Text _coinCount = null!;
    [Authored] private Text _level = null!;
    [Authored] private Text _step = null!;
    [Authored] private Transform[] _showClothes = [];
    [Authored] private Transform[] _blocksParent = [];
    [Authored] private Block _blockPrefab = null!;

    private Block[] _blocks = [];
    private int _maxStep;
    /// <summary>
    /// Moves whose check has not run yet. A loss waits for 0, since a check still to come may
    /// complete the winning block.
    /// </summary>
    private int _pendingChecks;

    // Kept here and not in GamingLogic, which is replaced while this panel is still on screen.
    private bool _isDecided;

    public void ClickBlock(int index)
    {
        // Once the last step is spent, taps are refused even while its check is still pending.
        if (!_isDecided && GamingLogic.S.LeftStep > 0)
        {
            GamingLogic.S.ClickBlock(index, HighLightBlock, IsFill, IsSame, DiffAction);
        }
    }

    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        InitUI();
        InitGameData();
    }

    private static void SetMarker(Transform marker, bool isOn)
    {
        marker.FindChild("on")!.SceneObject.SetActive(isOn);
        marker.FindChild("off")!.SceneObject.SetActive(!isOn);
    }

    private void InitUI()
    {
        _coinCount.Value = PlayerInfoMgr.data.coin.ToString(CultureInfo.InvariantCulture);
        _level.Value = FormattableString.Invariant($"LEVEL {PlayerInfoMgr.data.curLevel}");
        foreach (var marker in _showClothes)
        {
            SetMarker(marker, false);
        }
    }

    private void InitGameData()
    {
        // The row comes from GetFactLevel, not from the curLevel that the title shows.
        var row = GameplayMgr.S.GetFactLevel();
        var level = TDLevelTable.GetData(row) ?? throw new InvalidOperationException($"The level table has no row {row}.");
        GamingLogic.S.LeftStep = _maxStep = level.step;
        RefreshStep();

        var blockTexts = (level.data ?? "").Split('|');
        _blocks = new Block[_blocksParent.Length];
        for (var i = 0; i < _blocks.Length; i++)
        {
            _blocks[i] = _blockPrefab.Clone(_blocksParent[i]);
            // The parents set the number of blocks: a parent without a text gets "", and surplus
            // texts are ignored.
            _blocks[i].Init(blockTexts.ElementAtOrDefault(i) ?? "", isLeft: i % 2 == 0, i, this);
        }
    }

    private void RefreshStep() => _step.Value = FormattableString.Invariant($"Step:{GamingLogic.S.LeftStep}/{_maxStep}");

    private void ShowCloth(int index) => SetMarker(_showClothes[index], true);

    private void HighLightBlock(int index, bool isShow) => _blocks[index].HighLight(isShow);

    private bool IsFill(int index) => _blocks[index].IsFill();

    private bool IsSame(int last, int current)
    {
        var top = _blocks[current].GetOutData();
        // An empty target takes any piece; otherwise both tops must be equal.
        return top == Block.Empty || top == _blocks[last].GetOutData();
    }

    private void DiffAction(int last, int current)
    {
        var (source, target) = (_blocks[last], _blocks[current]);
        // With three indexes offered and room for two, only the first two move. The list is fixed
        // here because both calls below need the same cells while the blocks change.
        var moved = source.GetOutDataIndex().Take(target.GetLeftCount()).ToList();
        // Comes before RemoveOutData, as it is handed the source's data while the moved pieces are
        // still in it.
        target.SetOutData(moved, MoveCell, source.data, last, current);
        source.RemoveOutData(moved);
        GamingLogic.S.LeftStep--;
        RefreshStep();

        _pendingChecks++;
        After(CheckDelaySeconds, () => CheckMove(current));
    }

    /// <summary>
    /// Moves only the picture, whose slot in the source must not be null. The target owns it at
    /// once, so a following move can pick it up in mid-flight.
    /// </summary>
    private void MoveCell(int fromIndex, int toIndex, int last, int current)
    {
        var piece = _blocks[last].CurImages[fromIndex]!;
        _blocks[last].CurImages[fromIndex] = null;
        _blocks[current].CurImages[toIndex] = piece;

        // The flight ends at the cell's own origin, which holds even if the window is resized on the way.
        piece.Transform.KillTweens();
        piece.Transform.SetParent(_blocks[current].Cells[toIndex], keepWorld: true);
        piece.Transform.TweenLocalPosition(Vector3.Zero, FlightSeconds);
    }

    private void CheckMove(int target)
    {
        // Counted down before the verdict, so that the last outstanding check sees 0 and can
        // declare the loss.
        _pendingChecks--;
        if (!_isDecided)
        {
            // A quick second move has put its own target there by now.
            GamingLogic.S.TempCurrentSelectIndex = target;
            ChangeOverCallBack();
        }
    }

    private void ChangeOverCallBack()
    {
        var logic = GamingLogic.S;
        if (logic.TempCurrentSelectIndex == GamingLogic.None)
        {
            Log.i("TempCurrentSelectIndex:{0}", logic.TempCurrentSelectIndex);
            return;
        }

        var block = _blocks[logic.TempCurrentSelectIndex];
        if (block.IsComplete())
        {
            // The value in the first cell also indexes _showClothes, so piece values must stay
            // within that array.
            GirlCtrl.S.ShowClothes(block.GetData(0));
            ShowCloth(block.GetData(0));
            block.AllOver();
            logic.allOverCount++;
            GirlCtrl.S.SetAnime(GirlAnimeType.Change);
        }

        logic.TempCurrentSelectIndex = GamingLogic.None;
        // Tested before the loss, so completing the fourth block with the last step wins.
        if (logic.allOverCount >= GamingLogic.allOverCountMax)
        {
            Win();
        }
        else if (logic.LeftStep <= 0 && _pendingChecks == 0)
        {
            Lose();
        }
    }

    private void Win() => Decide(UIID.EndPanel);

    private void Lose() => Decide(UIID.LosePanel);

    private void Decide(UIID verdictPanel)
    {
        // Set before the wait, so that taps and checks during it cannot bring a second verdict.
        _isDecided = true;
        After(VerdictDelaySeconds, () => UIMgr.S.OpenPanel(verdictPanel));
    }

    private void After(float seconds, Action action) =>
        Dovemark.Game.Timer.S.DoWait(seconds).OnComplete(action).BindTarget(SceneObject, false);
}
