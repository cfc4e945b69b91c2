/*
 * Declares the shared cash-out columns once, as private fields behind get-only properties, for
 * concrete row types that pass themselves as TSelf.
 */
namespace Lunetra.Game;

/// <summary>One cash-out offer: the columns that all the cash-out tables share.</summary>
public abstract class TDCashoutRow<TSelf> : TDRow<TSelf>
    where TSelf : TDCashoutRow<TSelf>
{
    [Column] private int m_Id = 0;
    [Column] private float m_Cash = 0;
    [Column] private string? m_Condition = null;
    /// <summary>
    /// Text despite its name, so a caller must parse it before arithmetic.
    /// </summary>
    [Column] private string? m_ValueNum = null;
    [Column] private string? m_WithDrawId = null;

    public int id => m_Id;

    public float cash => m_Cash;

    public string? condition => m_Condition;

    public string? valueNum => m_ValueNum;

    public string? withDrawId => m_WithDrawId;
}
