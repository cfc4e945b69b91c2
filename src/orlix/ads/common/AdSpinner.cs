namespace Orlix;

/// <summary>The slow clockwise turn of everything that says "an ad is on its way".</summary>
internal static class AdSpinner
{
    private const float SecondsPerTurn = 5;

    public static Tween Spin(SceneObject spinner) =>
        spinner.Transform.TweenTurn(new Vector3(0, 0, -360), SecondsPerTurn).WithEase(Ease.Linear).WithLoops(Tween.Forever);
}
