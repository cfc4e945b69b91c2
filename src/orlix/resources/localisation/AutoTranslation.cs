namespace Orlix;

/// <summary>Fills a text element from the language table, and again whenever the language changes.</summary>
public class AutoTranslation : Component
{
    [Authored] private string? m_Key;
    [Authored] private Text? m_Text;
    [Authored] private TransTxtPostType m_Type = TransTxtPostType.None;
    private object?[]? m_Value;

    /// <summary>How the case of the text is changed.</summary>
    public enum TransTxtPostType
    {
        None,
        ToUpper,
        ToLower,
        Capital1st,

        /// <summary>As <see cref="Capital1st"/>, but only for the letters a to z.</summary>
        Capital1stAny,
    }

    public string? sKey => m_Key;

    public static void ReTranslationAll()
    {
        foreach (var translation in UIMgr.S.uiRoot?.FindAllInChildren<AutoTranslation>(includeInactive: true) ?? [])
        {
            translation.Translate();
        }
    }

    public void SetKey(string? key) => SetKeyValue(key, m_Value);

    /// <param name="value">The arguments for the placeholders of the text.</param>
    public void SetKeyValue(string? key, params object?[]? value)
    {
        m_Key = key;
        m_Value = value;
        Translate();
    }

    public virtual void Translate()
    {
        m_Text ??= Find<Text>();
        if (m_Text is null)
        {
            Log.e("Not Find Text Componment On:{0}", Name);
            return;
        }

        m_Text.Value = ChangeCase(m_Value is null ? TDLanguageTable.Get(m_Key) : TDLanguageTable.GetFormat(m_Key, m_Value));
    }

    protected override void OnCreated() => Translate();

    private string ChangeCase(string text) => (m_Type, text) switch
    {
        (TransTxtPostType.ToUpper, _) => text.ToUpperInvariant(),
        (TransTxtPostType.ToLower, _) => text.ToLowerInvariant(),
        (TransTxtPostType.Capital1st, [_, ..]) or (TransTxtPostType.Capital1stAny, [>= 'a' and <= 'z', ..]) =>
            char.ToUpperInvariant(text[0]) + text[1..],
        _ => text,
    };
}
