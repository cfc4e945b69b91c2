/*
 * Holds the label texts as compile-time constants, so a changed value reaches another assembly
 * only when that is rebuilt; "click" is spelled CLKICK in code.
 */
namespace Orlix;

/// <summary>The labels of ad events.</summary>
public static class ADLabelDefine
{
    public const string CLKICK = "click";
    public const string REWARD = "reward";
    public const string ABANDON = "abandon";
    public const string SHOW = "show";
    public const string IMPRESSION = "impression";
    public const string LOADED_SUCCESS = "load_success";
    public const string LOADED_FAILED = "load_failed";
    public const string LOADED_REQUEST = "load_request";
    public const string INIT = "init";
}
