namespace Tests;

/// <summary>Small drawings whose pixels are easy to foretell.</summary>
public static class Pictures
{
    /// <summary>
    /// 100 x 100: red at the bottom left, green at the top left, blue at the top right, white at the bottom right.
    /// </summary>
    public const string Quarters = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" data-pivot="0 0">
          <path d="M0 50h50v50H0z" fill="#f00"/><path d="M0 0h50v50H0z" fill="#0f0"/>
          <path d="M50 0h50v50H50z" fill="#00f"/><path d="M50 50h50v50H50z" fill="#fff"/>
        </svg>
        """;

    /// <summary>A blue square in a red frame that is 10 wide.</summary>
    public const string Framed = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" data-border="12 12 12 12">
          <path d="M0 0h40v40H0z" fill="#f00"/><path d="M10 10h20v20H10z" fill="#00f"/>
        </svg>
        """;

    public static Fixtures Files => new() { ["quarters.svg"] = Quarters, ["framed.svg"] = Framed };

    public static Image Showing(this Image image, string path, ImageMode mode = ImageMode.Stretch)
    {
        (image.Sprite, image.Mode) = (Assets.Load<Sprite>(path), mode);
        return image;
    }
}
