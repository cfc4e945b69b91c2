namespace Orlix;

/// <summary>Shows a user's Facebook picture. A size is asked for only when both width and height are 0 or more.</summary>
public class FBPhotoView : NetImageView
{
    [Authored] private int m_PhotoWidth = -1;
    [Authored] private int m_PhotoHeight = -1;
    private UserInfoBase? m_UserBase;

    /// <summary>Null shows nothing.</summary>
    public UserInfoBase? userBase
    {
        get => m_UserBase;
        set
        {
            m_UserBase = value;
            if (value is null)
            {
                imageUrl = null;
                return;
            }

            prefixKey = FBPhotoRes.PREFIX_KEY;
            imageUrl = m_PhotoWidth >= 0 && m_PhotoHeight >= 0
                ? FBPhotoRes.CreatePhotoURL(value.userID, m_PhotoWidth, m_PhotoHeight)
                : value.userID;
        }
    }
}
