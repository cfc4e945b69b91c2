namespace Orlix;

public static partial class CustomExtensions
{
    /// <summary>Locks the screen upright, or lets it lie on either side, and turns the UI's reference size with it.</summary>
    public static void SetGameOrientatio(bool isPortrait)
    {
        Screen.AllowedOrientations = isPortrait ? Orientations.Portrait : Orientations.LandscapeLeft;
        if (!isPortrait)
        {
            Screen.AllowedOrientations = Orientations.Landscape;
        }

        var scaler = UIMgr.S.uiRoot.rootCanvas.Find<CanvasScaler>()!;
        scaler.ReferenceSize = isPortrait ? new Vector2(750, 1334) : new Vector2(1334, 750);
    }
}
