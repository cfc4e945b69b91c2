namespace Orlix;

/// <summary>The users met in this run, and the ranking of those with a score.</summary>
public sealed class FacebookUserInfoMgr
{
    private readonly Dictionary<string, FacebookUserInfo> m_UserInfoDic = [];
    private readonly List<FacebookUserInfo> m_AllUserInfoList = [];
    private readonly List<FacebookUserInfo> m_GamerUserInfoList = [];

    /// <summary>The player's own id.</summary>
    public string userID => FacebookSocialAdapter.S.selfUserID;

    /// <summary>In the order of their first appearance.</summary>
    public List<FacebookUserInfo> allUserInfoList => m_AllUserInfoList;

    /// <summary>The highest score first.</summary>
    public List<FacebookUserInfo> gamerUserInfoList => m_GamerUserInfoList;

    public FacebookUserInfo? GetSelfUserBase() => GetUserBase(userID);

    public FacebookUserInfo? GetUserBase(string id, bool createForce = false)
    {
        if (!m_UserInfoDic.TryGetValue(id, out var user) && createForce)
        {
            m_UserInfoDic[id] = user = new FacebookUserInfo { userID = id };
            m_AllUserInfoList.Add(user);
        }

        return user;
    }

    /// <summary>The nearest user ahead of that score, if there is one.</summary>
    public FacebookUserInfo? GetNextUserInfoBeyondScore(int score) =>
        m_GamerUserInfoList.FindLast(user => user.gameSocre > score);

    public void RebuildGamerUserInfoList()
    {
        m_GamerUserInfoList.Clear();
        m_GamerUserInfoList.AddRange(m_AllUserInfoList.Where(user => user.gameSocre >= 0).Reverse());
        SortGamerUserInfo();
    }

    /// <summary>Sorts the ranking and numbers it. Equal scores come in no fixed order.</summary>
    public void SortGamerUserInfo()
    {
        m_GamerUserInfoList.Sort((first, second) => second.gameSocre.CompareTo(first.gameSocre));
        foreach (var (index, user) in m_GamerUserInfoList.Index())
        {
            user.rank = index + 1;
        }
    }

    /// <summary>Forgets the users. The ranking, which a list on screen may be showing, stays until it is rebuilt.</summary>
    public void ClearAllData()
    {
        m_UserInfoDic.Clear();
        m_AllUserInfoList.Clear();
    }
}
