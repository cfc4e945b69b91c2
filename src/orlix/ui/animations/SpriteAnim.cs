namespace Orlix;

/// <summary>Shows sprites, loaded by name, one after another on a sprite renderer.</summary>
public class SpriteAnim : Component
{
    [Authored] private SpriteRenderer? m_TargetImage = null;
    [Authored] private string[]? m_SpritesNames = null;

    // Seconds of game time per sprite.
    [Authored] private float m_Duration = 1;

    private Sprite?[] m_SpritesArray = [];
    private int m_TimerID;
    private int m_CurrentIndex;
    private ResLoader? m_ResLoader;

    public SpriteRenderer? targetImage
    {
        get => m_TargetImage;
        set => m_TargetImage = value;
    }

    /// <summary>Setting the names reloads the sprites.</summary>
    public string[]? spriteNames
    {
        get => m_SpritesNames;
        set
        {
            m_SpritesNames = value;
            UpdateSprites();
        }
    }

    /// <summary>Loads the sprites anew and goes on with the one after the current index.</summary>
    public void UpdateSprites()
    {
        Release();
        if (m_TargetImage is null || m_SpritesNames is not { Length: > 0 })
        {
            return;
        }

        m_ResLoader = ResLoader.Allocate(nameof(SpriteAnim));
        m_ResLoader.Add2Load(m_SpritesNames);
        m_ResLoader.LoadSync();
        m_SpritesArray = Array.ConvertAll(m_SpritesNames, name => ResMgr.S.GetRes(name)?.asset.As<Sprite>());

        ShowNext();
        m_TimerID = Timer.S.Post2Scale(_ => ShowNext(), m_Duration, -1);
    }

    protected override void OnCreated() => UpdateSprites();

    protected override void OnDestroyed()
    {
        if (!MonoSingleton.isApplicationQuit)
        {
            Release();
        }
    }

    private void ShowNext()
    {
        m_CurrentIndex = (m_CurrentIndex + 1) % m_SpritesArray.Length;
        m_TargetImage?.Sprite = m_SpritesArray[m_CurrentIndex];
    }

    private void Release()
    {
        m_ResLoader?.Recycle2Cache();
        m_ResLoader = null;
        if (m_TimerID > 0)
        {
            Timer.S.Cancel(m_TimerID);
            m_TimerID = 0;
        }
    }
}
