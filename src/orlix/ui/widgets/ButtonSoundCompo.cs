namespace Orlix;

/// <summary>Gives the plain button on its object a click sound. The switches of <see cref="SoundButton"/> do not apply.</summary>
public class ButtonSoundCompo : Component
{
    /// <summary>Empty for the default click sound.</summary>
    public string? soundName;

    public void PlaySound() => SoundButton.PlayClickSound(soundName, useDefault: true);

    protected override void OnEnabled() => Find<Button>()?.Clicked.Add(PlaySound);

    protected override void OnDisabled() => Find<Button>()?.Clicked.Remove(PlaySound);
}
