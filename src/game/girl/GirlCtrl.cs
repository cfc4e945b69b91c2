namespace Lunetra.Game;

/// <summary>Dresses and animates the girl.</summary>
/// <remarks>She belongs to the Gaming scene: asking for <c>S</c> before that has loaded makes a blank one that stays.</remarks>
public sealed class GirlCtrl : TMonoSingleton<GirlCtrl>
{
    private const float ChangeSeconds = 3.2f;

    private static readonly int State = Animator.IdOf("State");

    /// <summary>The garment of each piece value.</summary>
    public SceneObject[] clothes = [];

    [Authored] private Animator _animator = null!;

    public void InitClothes()
    {
        foreach (var garment in clothes)
        {
            garment.SetActive(false);
        }
    }

    public void ShowClothes(int index) => clothes[index].SetActive(true);

    /// <summary><see cref="GirlAnimeType.Change"/> goes back to idle by itself; the others last.</summary>
    public void SetAnime(GirlAnimeType girlAnimeType)
    {
        _animator.SetParameter(State, (int)girlAnimeType);
        if (girlAnimeType == GirlAnimeType.Change)
        {
            Dovemark.Game.Timer.S.DoWait(ChangeSeconds)
                .OnComplete(() => SetAnime(GirlAnimeType.Idle))
                .BindTarget(SceneObject, false);
        }
    }
}
