namespace Orlix;

/// <summary>The parameter values of the w_ events, and counters for actions that are reported only every n-th time.</summary>
public static class QuorinEvtDefine
{
    private static readonly Dictionary<string, int> m_PlayerActionEvtIntervals = [];
    private static readonly Dictionary<string, int> m_PlayerActionCounts = [];

    public enum StageUnlockType
    {
        Coins,
        Gem,
        AD,
    }

    public enum CommonResultType
    {
        Fail,
        Success,
    }

    public enum GameResultType
    {
        uncompleted,
        fail,
        success,
    }

    public enum PageClickType
    {
        to_func,
        to_page,
    }

    /// <summary>Sets or changes an action's interval. A known action keeps its count unless told otherwise.</summary>
    public static void SetPlayerActionInterval(string type, int interval, bool cleanCount = false)
    {
        var isKnown = m_PlayerActionEvtIntervals.ContainsKey(type);
        if (isKnown)
        {
            Log.w("same type has been set already, will update the interval: " + type);
        }

        m_PlayerActionEvtIntervals[type] = interval;
        if (!isKnown || cleanCount)
        {
            m_PlayerActionCounts[type] = 0;
        }
    }

    /// <returns>0 for an action without an interval.</returns>
    public static int GetActionIntervalFromType(string type) => FindInterval(type) ?? 0;

    /// <returns>True when the action is due for a report; its count then starts again.</returns>
    public static bool AddPlayerActionCount(string type, int count = 1)
    {
        if (FindInterval(type) is not { } interval)
        {
            return false;
        }

        var total = m_PlayerActionCounts[type] + count;
        var isDue = total >= interval;
        m_PlayerActionCounts[type] = isDue ? 0 : total;
        return isDue;
    }

    private static int? FindInterval(string type)
    {
        if (m_PlayerActionEvtIntervals.TryGetValue(type, out var interval))
        {
            return interval;
        }

        Log.e("call QuorinEvt_SetPlayerAction() to set interval first! error type: " + type);
        return null;
    }
}
