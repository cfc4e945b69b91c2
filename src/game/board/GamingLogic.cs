namespace Lunetra.Game;

/// <summary>The selection and the counters of the running level. Each level gets a new one.</summary>
public sealed class GamingLogic : TSingleton<GamingLogic>
{
    /// <summary>In place of a block's index: no block.</summary>
    public const int None = -1;

    /// <summary>The completed blocks that win a level.</summary>
    public const int allOverCountMax = 4;

    public int CurrentSelectIndex { get; set; } = None;

    /// <summary>The block that was selected before the tap that is being handled.</summary>
    public int LastSelectIndex { get; set; } = None;

    /// <summary>The target of a move, until it has been checked.</summary>
    public int TempCurrentSelectIndex { get; set; }

    /// <summary>The blocks completed so far.</summary>
    public int allOverCount { get; set; }

    public int LeftStep { get; set; }

    /// <summary>Moves pieces from the selected block to the tapped one if they fit there, and selects it if not.</summary>
    /// <param name="IsSame">Whether the second block's top accepts the first block's top.</param>
    /// <param name="DiffAction">Makes the move from the first block to the second.</param>
    public void ClickBlock(
        int index,
        Action<int, bool> HighLightBlock,
        Func<int, bool> IsFill,
        Func<int, int, bool> IsSame,
        Action<int, int> DiffAction)
    {
        if (index == CurrentSelectIndex)
        {
            return;
        }

        LastSelectIndex = CurrentSelectIndex;
        CurrentSelectIndex = index;
        if (LastSelectIndex == None)
        {
            HighLightBlock(index, true);
        }
        else if (IsFill(index) || !IsSame(LastSelectIndex, index))
        {
            HighLightBlock(index, true);
            HighLightBlock(LastSelectIndex, false);
        }
        else
        {
            DiffAction(LastSelectIndex, index);
            TempCurrentSelectIndex = index;
            HighLightBlock(LastSelectIndex, false);
            HighLightBlock(index, false);
            CurrentSelectIndex = None;
        }

        LastSelectIndex = None;
    }

    public void ResetData()
    {
        CurrentSelectIndex = None;
        LastSelectIndex = None;
        allOverCount = 0;
    }
}
