namespace Lunetra.Game;

/// <summary>One English text as it is stored: escapes such as "\n" are not resolved.</summary>
public sealed class TDLanguageEn : TDRow<TDLanguageEn>
{
    [Column] private string? m_Id = null;
    [Column] private string? m_Key = null;

    public string? id => m_Id;

    public string? key => m_Key;
}

/// <summary>The English language file, whichever language is selected.</summary>
public sealed class TDLanguageEnTable() : TDTable<TDLanguageEnTable, string, TDLanguageEn>("language_en", row => row.id);
