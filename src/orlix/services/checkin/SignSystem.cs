using System.Globalization;

namespace Orlix;

/// <summary>The weekly calendar of daily check-ins.</summary>
public sealed class SignSystem : TSingleton<SignSystem>
{
    private const int LastDayOfWeek = 6;

    private SignState? m_WeekSignState;

    public SignState weekSignState => m_WeekSignState ??= new SignState("week", LastDayOfWeek);

    public void InitSignSystem() => EventSystem.S.Register(EngineEventID.OnDateUpdate, OnPassDayEvent);

    private void OnPassDayEvent(int key, params object[] args)
    {
        weekSignState.Check();
        EventSystem.S.Send(EngineEventID.OnSignStateChange);
    }

    /// <summary>Moves one slot on with each consecutive day, and starts again after its end or a missed day.</summary>
    public sealed class SignState
    {
        private const int None = -1;

        private readonly string m_LastSignDayKey;
        private readonly string m_LastSignDayIndexKey;
        private readonly string m_Name;
        private int m_LastSignIndex;
        private readonly int m_MaxSignIndex;
        private int m_SignAbleIndex;

        public SignState(string name, int maxIndex)
        {
            m_Name = name;
            m_MaxSignIndex = maxIndex;
            m_LastSignDayKey = $"sign_key_{m_Name}_1298";
            m_LastSignDayIndexKey = $"signindex_key_{m_Name}_1298";
            Load();
        }

        public bool isSignAble => m_SignAbleIndex >= 0;

        /// <summary>The slot that was checked in last, or -1.</summary>
        public int lastSignIndex => m_LastSignIndex;

        /// <summary>The slot that may be checked in today, or -1.</summary>
        public int signAbleIndex => m_SignAbleIndex;

        public int maxSignIndex => m_MaxSignIndex;

        private static DateTime today => Clock.Now.Date;

        public void Check() => Load();

        /// <summary>Checks in. False when no slot is open today.</summary>
        public bool Sign()
        {
            if (!isSignAble)
            {
                return false;
            }

            Save(m_SignAbleIndex, today);
            (m_LastSignIndex, m_SignAbleIndex) = (m_SignAbleIndex, None);
            return true;
        }

        public void Reset()
        {
            (m_LastSignIndex, m_SignAbleIndex) = (None, 0);

            // Stored as "nothing, yesterday", which a later load today reads as slot 0 still being open.
            Save(None, today.AddDays(-1));
        }

        /// <summary>Closes the calendar until tomorrow.</summary>
        public void Reset2NextSignDay()
        {
            SaveDay(today);
            Load();
        }

        private void Load()
        {
            m_LastSignIndex = Preferences.GetInt(m_LastSignDayIndexKey, None);
            int? days = (today - LoadDay())?.Days;
            if (days <= 0)
            {
                m_SignAbleIndex = None;
            }
            else if (days == 1 && m_LastSignIndex < m_MaxSignIndex)
            {
                m_SignAbleIndex = m_LastSignIndex + 1;
            }
            else
            {
                Reset();
            }
        }

        private void Save(int index, DateTime day)
        {
            Preferences.SetInt(m_LastSignDayIndexKey, index);
            SaveDay(day);
        }

        // Players' stores hold the day as the short date of their device's culture.
        private void SaveDay(DateTime day) =>
            Preferences.SetString(m_LastSignDayKey, day.ToString("d", CultureInfo.CurrentCulture));

        private DateTime? LoadDay()
        {
            // The lenient parser alone misreads the short dates of a few cultures.
            string text = Preferences.GetString(m_LastSignDayKey);
            return DateTime.TryParseExact(text, "d", CultureInfo.CurrentCulture, DateTimeStyles.None, out var day)
                || DateTime.TryParse(text, CultureInfo.CurrentCulture, out day) ? day.Date : null;
        }
    }
}
