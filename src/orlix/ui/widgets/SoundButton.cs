namespace Orlix;

/// <summary>A button that plays a sound after its listeners have run.</summary>
public class SoundButton : Button
{
    public static string? s_defaultClickSound;
    private static bool s_EnableSoundButton = true;

    [Authored] private bool m_IsSoundEnable = true;
    [Authored] private string? m_ClickSound = null;
    [Authored] private bool m_UseDefaultSound = true;

    /// <summary>The sound of every sound button that has none of its own.</summary>
    public static string? defaultClickSound
    {
        get => s_defaultClickSound;
        set => s_defaultClickSound = value;
    }

    /// <summary>The switch for the sound of all sound buttons.</summary>
    public static bool enableSoundButton
    {
        get => s_EnableSoundButton;
        set => s_EnableSoundButton = value;
    }

    public bool isSoundEnable
    {
        get => m_IsSoundEnable;
        set => m_IsSoundEnable = value;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        if (m_IsSoundEnable && s_EnableSoundButton)
        {
            PlayClickSound(m_ClickSound, m_UseDefaultSound);
        }
    }

    internal static void PlayClickSound(string? ownSound, bool useDefault)
    {
        var sound = string.IsNullOrEmpty(ownSound) && useDefault ? s_defaultClickSound : ownSound;
        if (!string.IsNullOrEmpty(sound))
        {
            AudioMgr.S.PlaySound(sound);
        }
    }
}
