using System.Globalization;

namespace Lunetra.Game;

/// <summary>One clothes rail: a stack of four cells, numbered from left to right.</summary>
/// <remarks>A left block is closed at cell 0 and a right block at cell 3. The top is the piece nearest to the open end.</remarks>
public sealed class Block : Component
{
    /// <summary>The value of a cell that holds no piece.</summary>
    public const int Empty = -1;

    private const int CellCount = 4;
    private const float PopSeconds = 0.2f;
    private const float PopScale = 1.5f;

    private static readonly int[] s_LeftToRight = [0, 1, 2, 3];
    private static readonly int[] s_RightToLeft = [3, 2, 1, 0];

    [Authored] private Transform[] cells = [];
    [Authored] private Image cellPrefab = null!;

    private bool _isLeft;
    private int _index;
    private Button _btn = null!;
    private Image?[] _curImages = [];
    private GamingPanel _gamingPanel = null!;

    /// <summary>The piece value in each cell.</summary>
    public int[] data { get; private set; } = [];

    public Transform[] Cells => cells;

    /// <summary>The picture of the piece in each cell, even if it is still on its way there.</summary>
    public Image?[] CurImages => _curImages;

    private int[] TopDown => _isLeft ? s_RightToLeft : s_LeftToRight;

    private int[] BottomUp => _isLeft ? s_LeftToRight : s_RightToLeft;

    /// <param name="dataStr">One block's text from <see cref="TDLevel.data"/>.</param>
    /// <exception cref="FormatException">A cell is not a decimal integer.</exception>
    public void Init(string dataStr, bool isLeft, int index, GamingPanel gamingPanel)
    {
        _gamingPanel = gamingPanel;
        _index = index;
        _isLeft = isLeft;
        data = dataStr.Length == 0
            ? [Empty, Empty, Empty, Empty]
            : Array.ConvertAll(dataStr.Split('_'), cell => int.Parse(cell, CultureInfo.InvariantCulture));
        InitUI();
    }

    /// <summary>The cells of the run of equal pieces on top, from the top down.</summary>
    public List<int> GetOutDataIndex()
    {
        var top = GetOutData();
        return [.. TopDown.Where(cell => data[cell] != Empty).TakeWhile(cell => data[cell] == top)];
    }

    /// <summary>The value of the top piece, or <see cref="Empty"/>.</summary>
    public int GetOutData() => TopDown.Select(GetData).FirstOrDefault(value => value != Empty, Empty);

    public int GetData(int index) => data[index];

    /// <summary>The number of empty cells.</summary>
    public int GetLeftCount() => data.Count(value => value == Empty);

    public bool IsFill() => GetLeftCount() == 0;

    /// <summary>Whether it holds four equal pieces.</summary>
    public bool IsComplete() => data[0] != Empty && data.All(value => value == data[0]);

    /// <summary>Shows the top run as picked up, or as hanging.</summary>
    public void HighLight(bool isShow)
    {
        foreach (var cell in GetOutDataIndex())
        {
            ShowPiece(cell, isShow);
        }
    }

    /// <summary>Takes pieces from another block. The caller makes sure that there is room.</summary>
    /// <param name="tempData">The other block's cells that are given up.</param>
    /// <param name="moveCell">Called for each piece with the cell it left, the cell it took, and the two blocks' indices.</param>
    /// <param name="FromData">The other block's values.</param>
    public void SetOutData(List<int> tempData, Action<int, int, int, int> moveCell, int[] FromData, int last, int current)
    {
        foreach (var from in tempData)
        {
            var to = BottomUp.First(cell => data[cell] == Empty);
            data[to] = FromData[from];
            moveCell(from, to, last, current);
        }
    }

    public void RemoveOutData(List<int> dataIndexs) => dataIndexs.ForEach(cell => data[cell] = Empty);

    /// <summary>Empties the block at once. Its old pieces pop and vanish, while new ones may already land.</summary>
    public void AllOver()
    {
        Array.Fill(data, Empty);
        foreach (var piece in _curImages.OfType<Image>())
        {
            Tweens.Sequence()
                .Append(piece.Transform.TweenScale(PopScale, PopSeconds).WithEase(Ease.OutQuad))
                .Append(piece.Transform.TweenScale(0, PopSeconds).WithEase(Ease.InQuint))
                .WhenDone(() => piece.SceneObject.Destroy());
        }

        _curImages = new Image?[CellCount];
    }

    protected override void OnStarted()
    {
        _btn = Find<Button>()!;
        _btn.Clicked.Add(OnClick);
    }

    private void OnClick() => _gamingPanel.ClickBlock(_index);

    private void InitUI()
    {
        _curImages = new Image?[CellCount];
        for (var cell = 0; cell < CellCount; cell++)
        {
            if (data[cell] != Empty)
            {
                _curImages[cell] = cellPrefab.Clone(cells[cell]);
                ShowPiece(cell, selected: false);
            }
        }
    }

    private void ShowPiece(int cell, bool selected)
    {
        var sprites = selected ? GameplayMgr.S.SelectCellSprites : GameplayMgr.S.NoSelectCellSprites;
        var piece = _curImages[cell]!;
        piece.Sprite = sprites[data[cell]];
        piece.SetNativeSize();
    }
}
