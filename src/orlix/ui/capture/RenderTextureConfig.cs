using Size = System.Drawing.Size;

namespace Orlix;

/// <summary>The settings of a render texture, as a template gives them.</summary>
public class RenderTextureConfig
{
    public Size m_Size;

    /// <summary>The bits of the depth buffer.</summary>
    public int m_Depth;

    public RenderTextureFormat m_Format = RenderTextureFormat.ARGBHalf;
    public TextureFilter m_FilterMode;
    public TextureWrap m_WrapMode;
    public bool m_ReadWrite;

    /// <summary>A new texture, which the caller destroys when it has served.</summary>
    public RenderTexture Allocate() => new(m_Size.Width, m_Size.Height)
    {
        DepthBits = m_Depth,
        Format = m_Format,
        Filter = m_FilterMode,
        Wrap = m_WrapMode,
    };
}
