namespace Orlix;

/// <summary>What is known about one user of a social platform.</summary>
public class UserInfoBase
{
    /// <summary>-1 for a user without a score.</summary>
    public int gameSocre { get; set; } = -1;

    /// <summary>The place among the users with a score, from 1.</summary>
    public int rank { get; set; }

    public string userID { get; set; } = "";

    public string userName { get; set; } = "";
}

/// <summary>A user of Facebook.</summary>
public sealed class FacebookUserInfo : UserInfoBase;
