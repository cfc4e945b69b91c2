namespace Orlix;

/// <summary>Centres an image and a text as one row.</summary>
public static class UICenterHelper
{
    /// <summary>Centres image, gap and text on x = 0. The image's pivot must be its centre, the text's its left edge.</summary>
    public static void CenterImageWithText(Image image, Text text, float offset)
    {
        var start = -(text.PreferredWidth + image.PreferredWidth + offset) / 2;
        image.Transform.LocalPosition = image.Transform.LocalPosition with { X = start + image.PreferredWidth / 2 };
        text.Transform.LocalPosition = text.Transform.LocalPosition with { X = start + image.PreferredWidth + offset };
    }
}
