/// <summary>Scales its object so that a text in a fixed-size font appears at the text's font size.</summary>
public sealed class BitmapFontScaling : Component
{
    /// <summary>The text of the same object, unless another is set.</summary>
    public Text? targetText;

    private int textSize;
    private int bitmapFontOriginScale;

    /// <summary>Takes note of the text's font size and its font's line height, if the size has changed.</summary>
    public void GetFontSize()
    {
        if (targetText is { Font: { } font } && targetText.FontSize != textSize)
        {
            (textSize, bitmapFontOriginScale) = (targetText.FontSize, font.LineHeight);
        }
    }

    public void UpdateScale()
    {
        var isKnown = textSize > 0 && bitmapFontOriginScale > 0;
        Transform.LocalScale = new Vector3(isKnown ? (float)textSize / bitmapFontOriginScale : 1);
    }

    protected override void OnFrame()
    {
        targetText ??= Find<Text>();
        if (targetText is { Font.IsDynamic: false })
        {
            GetFontSize();
            UpdateScale();
        }
    }
}
