/*
 * Names the events, parameters and preference keys that callers and adapters share, so that one
 * spelling is used throughout. The class holds no reporting logic: FacebookDataAdapter, for
 * instance, picks the start, over and dying names for its level reports. Because these are const
 * strings, the compiler copies each value into the code that uses it, and a separately built
 * assembly keeps the old text until it is rebuilt. Identifier and value often differ in case or
 * wording, so search for both before changing either.
 */
namespace Orlix;

/// <summary>The analytics vocabulary. Event names are case-sensitive and reach the vendors exactly as written.</summary>
public static partial class DataAnalysisDefine
{
    // Preference keys
    public const string FIRST_INSTALL_TIMESTAMP = "game_first_install_timestamp_2021";
    /// <summary>
    /// This key and the timestamp key above are separate entries. A preference is found only under
    /// its exact key, so changing the text leaves a value already saved on a device unread.
    /// </summary>
    public const string FIRST_INSTALL_TIME = "game_first_install_time_9999";
    /// <summary>
    /// Not interchangeable with DAY1_RETENTION: the values "retention_flag_day1" and
    /// "day1_retention" address two different entries.
    /// </summary>
    public const string HAS_RETENTION = "retention_flag_day1";
    public const string DAY1_RETENTION = "day1_retention";

    // Levels and play
    public const string EVENTID_STARTLEVEL = "Event_StartLevel";
    /// <summary>
    /// FacebookDataAdapter.LevelComplate logs this name, with the level as its parameter.
    /// </summary>
    public const string EVENTID_OVERLEVEL = "Event_OverLevel";
    /// <summary>
    /// FacebookDataAdapter.LevelFailed logs this name, with both the level and the reason.
    /// </summary>
    public const string EVENTID_DYING = "Event_Dying";
    public const string EVENTID_REVIVE = "Event_ReviveLevel";
    /// <summary>
    /// The LEVELID_ names form a separate set from the EVENTID_ names: "Level_Begin" and
    /// "Event_StartLevel" reach a vendor as two unrelated events.
    /// </summary>
    public const string LEVELID_BEGIN = "Level_Begin";
    public const string LEVELID_OVER = "Level_Over";
    public const string LEVELID_SCORE = "Level_Score";
    public const string CHALLENGE_LEVENT = "Level_Challenge";
    /// <summary>
    /// The level number is only part of the text; nothing here compares a level with 10, so the
    /// caller decides when to send it.
    /// </summary>
    public const string Pass_Level_10 = "Pass_Level_10";
    public const string Pass_Level_15 = "Pass_Level_15";
    public const string c_end_play_ox = "c_end_play_ox";

    // Sharing and the store page
    public const string SHARE_POSTCARD = "Share2Social";
    /// <summary>
    /// Distinct from W_OPEN_MARKET, whose value is "w_open_market_rate_page".
    /// </summary>
    public const string OPEN_MARKET = "OpenMarketRatePage";
    public const string CROSS_EXT = "CrossExt";

    // Purchases
    public const string PURCHASE_REQUEST = "PurchaseRequest";
    /// <summary>
    /// The purchase outcomes exist in two spellings, here and as W_PURCHASE_FAILED and its
    /// neighbours. A vendor that matches names exactly counts "PurchaseFailed" and
    /// "w_purchase_failed" apart.
    /// </summary>
    public const string PURCHASE_FAILED = "PurchaseFailed";
    public const string PURCHASE_SUCCESS = "PurchaseSuccess";
    public const string PURCHASE_CANCEL = "PurchaseCancel";
    /// <summary>
    /// The value turns the words round, "ProductRequestFailed", so a search for the identifier's
    /// wording does not find it in a vendor's reports.
    /// </summary>
    public const string PURCHASE_PRODUCT_FAILED = "ProductRequestFailed";

    // Ads
    public const string REWARD_VIDEO_STATE = "RewardVideoState";
    public const string INTERSTITIAL_STATE = "InterstitialState";
    /// <summary>
    /// The IPU values put the marker first, unlike the identifiers: REWARD_VIDEO_IPU is sent as
    /// "IPU_RewardVideo".
    /// </summary>
    public const string REWARD_VIDEO_IPU = "IPU_RewardVideo";
    public const string INTERSTITIAL_IPU = "IPU_Interstitial";
    public const string IMPRESSION_VIDEO = "Impression_Video";
    /// <summary>
    /// The value is shortened to "Inter", whereas INTERSTITIAL_STATE and INTERSTITIAL_IPU spell the
    /// word out.
    /// </summary>
    public const string IMPRESSION_INTERSTITIAL = "Impression_Inter";
    public const string MIXVIEW_STATE = "MixViewState";
    public const string MIXVIEW_VIDEO_IPU = "IPU_MixView";
    public const string IMPRESSION_MIXVIEW = "Impression_MixView";
    public const string AD_DISPLAY = "ShowAD";
    public const string AD_IN_CD = "c_ads_in_cd";
    public const string W_AD_IMP = "w_ad_imp";
    /// <summary>
    /// The text is "af_revenue", which the identifier does not suggest.
    /// </summary>
    public const string AF_SDK_VALUE = "af_revenue";
    public const string AF_WATCH_AD = "af_watch_ad";

    // Parameters of the ad display
    public const string TT_AD_SHOW = "ad_show";
    /// <summary>
    /// These are keys inside an event's parameter map, so they need to be unique only within that
    /// map.
    /// </summary>
    public const string TT_AD_POSITION = "ad_position";
    public const string TT_IS_AD_SUCCESS = "is_success";
    public const string TT_AD_CLICK = "ad_button_click";
    public const string TT_AD_VIEW = "ad_view";
    /// <summary>
    /// Like TT_IS_AD_SUCCESS, the value begins with "is_", though this identifier does not show it.
    /// </summary>
    public const string TT_AD_COMPLETE = "is_completed";

    // Panels
    public const string PANEL_EVENT = "PanelEvent";
    /// <summary>
    /// Differs from PANEL_EVENT by its prefix alone, and the two are reported as separate events.
    /// </summary>
    public const string SINGLE_PANEL_EVENT = "SinglePanelEvent";

    // Login patterns
    public const string LOGIN_COUNT_INDAY = "Login_Count_InDay";
    public const string LOGIN_OUTDAY = "Login_Count_OutDay";
    public const string LOGIN_DAILY_COUNT = "Login_Daily_Count";
    public const string LOGIN_DAILY_TIMES = "Login_Daily_Times";

    // Value events, which tell the attribution vendors what a player is worth
    public const string AdLTV_OneDay_Top10Percent = "AdLTV_OneDay_Top10Percent";
    /// <summary>
    /// The percentage is fixed text. Working out whether a player has reached a step, here 10 to 50
    /// in tens, is left to the caller.
    /// </summary>
    public const string AdLTV_OneDay_Top20Percent = "AdLTV_OneDay_Top20Percent";
    public const string AdLTV_OneDay_Top30Percent = "AdLTV_OneDay_Top30Percent";
    public const string AdLTV_OneDay_Top40Percent = "AdLTV_OneDay_Top40Percent";
    public const string AdLTV_OneDay_Top50Percent = "AdLTV_OneDay_Top50Percent";
    public const string Total_Ads_Revenue_001 = "Total_Ads_Revenue_001";
    public const string FirstDay_LevelEvents_ThirtyPercent = "FirstDay_LevelEvents_ThirtyPercent";
    public const string FirstDay_LevelEvents_FortyPercent = "FirstDay_LevelEvents_FortyPercent";
    /// <summary>
    /// Stands after the forty percent name; the order of these constants has no effect, as each is
    /// used by name.
    /// </summary>
    public const string FirstDay_LevelEvents_ThirtyFivePercent = "FirstDay_LevelEvents_ThirtyFivePercent";
    public const string FirstDay_RewardVideo_ThirtyPercent = "FirstDay_RewardVideo_ThirtyPercent";
    public const string FirstDay_RewardVideo_FortyPercent = "FirstDay_RewardVideo_FortyPercent";
    public const string FirstDay_RewardVideo_ThirtyFivePercent = "FirstDay_RewardVideo_ThirtyFivePercent";
    public const string FirstDay_withdraw_success = "FirstDay_withdraw_success";
    public const string Daily_withdraw_success = "Daily_withdraw_success";
    /// <summary>
    /// Identifier and value are the same text here, lower case included, so a rename of the
    /// identifier must leave the string alone.
    /// </summary>
    public const string af_purchase = "af_purchase";
    public const string af_app_opened = "af_app_opened";

    // The w_ family
    public const string W_RATE_STAR = "w_rate_star";
    public const string W_OPEN_MARKET = "w_open_market_rate_page";
    public const string W_GUIDE = "w_guide";
    public const string W_CHECK_IN = "w_check_in";
    public const string W_SIGNUP = "w_sign_up";
    public const string W_COIN_ACQUIRED = "w_coin_acquired";
    public const string W_COIN_USED = "w_coin_used";
    public const string W_LEVEL_UP = "w_level_up";
    public const string W_TOOL_ACQUIRED = "w_tool_acquired";
    public const string W_TOOL_UPDATE = "w_tool_update";
    public const string W_TOOL_USED = "w_tool_used";
    public const string W_TOOL_SOLD = "w_tool_sold";
    public const string W_GAME_MATCH = "w_game_match";
    public const string W_START_PLAY = "w_start_play";
    public const string W_END_PLAY = "w_end_play";
    public const string W_TASK = "w_task";
    public const string W_ADSCENE_SHOW = "w_adscene_show";
    /// <summary>
    /// The identifier starts with a small w, unlike its neighbours, and C# tells the two cases
    /// apart.
    /// </summary>
    public const string w_ADREWARD_CLICK = "w_adreward_click";
    public const string W_PAGE_VIEW = "w_page_view";
    /// <summary>
    /// The value is just "w_click", without the word page.
    /// </summary>
    public const string W_PAGE_CLICK = "w_click";
    /// <summary>
    /// The value reverses the identifier's order, "w_start_share", as does W_SHARE_OPEN below.
    /// </summary>
    public const string W_SHARE_START = "w_start_share";
    public const string W_SHARE_OPEN = "w_open_share";
    public const string W_WITHDRAW = "w_withdraw";
    public const string W_WITHDRAW_FAIL = "w_withdraw_fail";
    public const string W_PURCHASE_REQUEST = "w_purchase_request";
    public const string W_PURCHASE_FAILED = "w_purchase_failed";
    public const string W_PURCHASE_SUCCESS = "w_purchase_success";
    public const string W_PURCHASE_CANCEL = "w_purchase_cancel";
    public const string W_LOG_IN = "w_log_in";
    public const string W_LOGOUT = "w_log_out";
    /// <summary>
    /// The one name in this group whose value lacks the "w_" prefix, so a filter on that prefix
    /// misses it.
    /// </summary>
    public const string W_FIRST_GET_COINS = "first_get_coin";
    public const string W_RETENTION = "w_retention";
    /// <summary>
    /// No underscore stands before the number: a name assembled from text and a number must give
    /// "w_key_behavior1", not "w_key_behavior_1".
    /// </summary>
    public const string W_KEY_BEHAVIOR_1 = "w_key_behavior1";
    public const string W_KEY_BEHAVIOR_2 = "w_key_behavior2";
    public const string W_KEY_BEHAVIOR_3 = "w_key_behavior3";
    public const string W_KEY_BEHAVIOR_4 = "w_key_behavior4";
    public const string W_KEY_BEHAVIOR_5 = "w_key_behavior5";
    public const string W_KEY_BEHAVIOR_6 = "w_key_behavior6";
    public const string W_KEY_BEHAVIOR_7 = "w_key_behavior7";
    public const string W_KEY_BEHAVIOR_8 = "w_key_behavior8";
    public const string W_KEY_BEHAVIOR_9 = "w_key_behavior9";
    public const string W_KEY_BEHAVIOR_10 = "w_key_behavior10";
    public const string W_KEY_BEHAVIOR_11 = "w_key_behavior11";

    // The attribution vendors' standard names
    public const string START_APP = "START_APP";
    /// <summary>
    /// Upper case sets this apart from W_PAGE_VIEW, sent as "w_page_view"; the same holds for
    /// PURCHASE and SHARE against their w_ relatives.
    /// </summary>
    public const string PAGE_VIEW = "PAGE_VIEW";
    public const string REGISTER = "REGISTER";
    public const string VIEW_CONTENT = "VIEW_CONTENT";
    public const string CONSULT = "CONSULT";
    public const string ADD_TO_CART = "ADD_TO_CART";
    public const string PURCHASE = "PURCHASE";
    public const string SEARCH = "SEARCH";
    public const string ADD_TO_WISHLIST = "ADD_TO_WISHLIST";
    public const string INITIATE_CHECKOUT = "INITIATE_CHECKOUT";
    public const string COMPLETE_ORDER = "COMPLETE_ORDER";
    public const string DOWNLOAD_APP = "DOWNLOAD_APP";
    public const string RATE = "RATE";
    public const string RESERVATION = "RESERVATION";
    public const string SHARE = "SHARE";
    public const string APPLY = "APPLY";
    public const string CLAIM_OFFER = "CLAIM_OFFER";
    public const string NAVIGATE = "NAVIGATE";
    public const string PRODUCT_RECOMMEND = "PRODUCT_RECOMMEND";
}
