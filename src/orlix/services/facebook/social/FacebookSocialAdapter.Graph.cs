/*
 * Sends Graph requests and turns their replies into changes of the user records in m_Mgr. The
 * methods that send check the login first; friends and score refreshes then go through the
 * commands, which call back into TakeFriends and TakeScores, while names, the photo and score
 * posting go straight to the SDK. Read checks a whole reply before any record is touched. Outcomes
 * are announced on the event bus.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vendors;

namespace Orlix;

// Names, friends, scores and the player's picture, through the Graph API.
public sealed partial class FacebookSocialAdapter
{
    /// <summary>The value as text; empty when there is none.</summary>
    public static string GetStringSafety<TValue>(IDictionary<string, TValue>? dictionary, string key) =>
        dictionary is not null && dictionary.TryGetValue(key, out var value)
            ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""
            : "";

    public void RefreshSelfPlayerInfo() => RefreshPlayerInfo(selfUserID);

    public void RefreshPlayerInfo(string userID)
    {
        if (isLoggedIn)
        {
            sdk.GraphGet(
                $"/{userID}?fields=first_name,last_name",
                result => EventSystem.S.Send(SDKEventID.OnFBRefreshPlayerInfoEvent, userID, TakeName(userID, result)));
        }
    }

    public void RefreshFriends()
    {
        if (isLoggedIn)
        {
            m_RefreshFriendsCommand.Execute(this);
        }
    }

    public void RefreshRankScore(int limit)
    {
        if (isLoggedIn)
        {
            m_RefreshRankScoreCommand.Execute(this, limit);
        }
    }

    public void RefreshSelfScore()
    {
        if (isLoggedIn)
        {
            m_RefreshSelfScoreCommand.Execute(this);
        }
    }

    public void RetrieveProfilePhoto()
    {
        if (isLoggedIn)
        {
            sdk.GraphGet("/me/picture", OnProfilePhoto);
        }
    }

    /// <summary>Stores and publishes the player's score, unless a higher one is known.</summary>
    public void PostScore(int score)
    {
        // Without a record of the player the comparison with null is false, so the score goes on.
        // With 500 known, 499 is dropped, while 500 is posted again.
        if (!isLoggedIn || score < selfUserInfo?.gameSocre)
        {
            return;
        }

        if (selfUserInfo is { } self)
        {
            self.gameSocre = score;
            m_Mgr.SortGamerUserInfo();
        }

        // The token decides, not the login state, since the permission may date from an earlier
        // run. Without it the score stays in the local record, if there is one, and the event says
        // false.
        if (havePublishActions)
        {
            var form = new Dictionary<string, string> { ["score"] = score.ToString(CultureInfo.InvariantCulture) };
            sdk.GraphPost("/me/scores", form, OnScorePosted);
        }
        else
        {
            EventSystem.S.Send(SDKEventID.OnFBPostScoreEvent, false);
        }
    }

    private static void OnScorePosted(FacebookResult result)
    {
        if (result.Failed)
        {
            Log.e("The Post Score Error" + result.Error);
        }

        EventSystem.S.Send(SDKEventID.OnFBPostScoreEvent, !result.Failed);
    }

    private static void OnProfilePhoto(FacebookResult result)
    {
        if (result is { Failed: false, Picture: { } picture })
        {
            EventSystem.S.Send(SDKEventID.OnFBRetrievePhoto, true, picture);
            return;
        }

        Log.i(result.Failed ? "Retrieve Profile Photo Error" + result.Error : "Retrieve Profile Photo Null");
        // A failure carries no second argument, so listeners must test the first before they read
        // the picture.
        EventSystem.S.Send(SDKEventID.OnFBRetrievePhoto, false);
    }

    /// <summary>Null for an error, and for a result that is no JSON object.</summary>
    private static JsonObject? Read(FacebookResult result)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var reply = result.Failed ? null : JsonNode.Parse(result.Json ?? "", documentOptions: strict) as JsonObject;

            // Texts are decoded on first use. One with half a surrogate pair must fail here, before any user is changed.
            _ = reply?.ToJsonString();
            return reply;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Skips entries that are no objects and yields nothing for a missing or non-array node. Going
    /// backwards lets the first entry win where a user is listed twice, and
    /// RebuildGamerUserInfoList reverses newly added users back into the reply's order before it
    /// sorts.
    /// </summary>
    private static IEnumerable<JsonObject> LastToFirst(JsonNode? array) =>
        (array as JsonArray ?? []).OfType<JsonObject>().Reverse();

    private static string FullName(JsonObject user) => GetStringSafety(user, "first_name") + GetStringSafety(user, "last_name");

    /// <summary>
    /// A missing, null or empty id gives null, so no record is made under an empty key.
    /// </summary>
    private FacebookUserInfo? UserOf(JsonObject? user) =>
        GetStringSafety(user, "id") is { Length: > 0 } id ? m_Mgr.GetUserBase(id, true) : null;

    private bool TakeName(string userID, FacebookResult result)
    {
        if (Read(result) is not { } user)
        {
            return false;
        }

        // The record is made if needed, so after a login this can be what first gives selfUserInfo
        // a value.
        m_Mgr.GetUserBase(userID, true)!.userName = FullName(user);
        return true;
    }

    private bool TakeFriends(FacebookResult result)
    {
        if (Read(result) is not { } reply)
        {
            return false;
        }

        m_FriendsDataTimeRecorder.RecordRefreshTime();
        foreach (var friend in LastToFirst(reply["data"]))
        {
            UserOf(friend)?.userName = FullName(friend);
        }

        return true;
    }

    private bool TakeScores(FacebookResult result)
    {
        var reply = Read(result);
        // Without data the reply still counts as a success, but no time is recorded, so the
        // ranking stays as old as it was.
        if (reply?["data"] is { } entries)
        {
            m_RankDataTimeRecorder.RecordRefreshTime();
            foreach (var entry in LastToFirst(entries))
            {
                if (entry["user"] is JsonObject owner && UserOf(owner) is { } user)
                {
                    // An unreadable score parses as 0, which still places the user in the ranking.
                    // Fractions are rounded and the result is clamped: 3000000000 becomes
                    // 2147483647.
                    double.TryParse(GetStringSafety(entry, "score"), CultureInfo.InvariantCulture, out double score);
                    user.gameSocre = int.CreateSaturating(Math.Round(score));
                    user.userName = GetStringSafety(owner, "name");
                }
            }

            m_Mgr.RebuildGamerUserInfoList();
        }

        return reply is not null;
    }
}
