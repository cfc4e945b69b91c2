namespace Orlix;

/// <summary>Records an owner's registrations on a bus, so that it can undo them all at once.</summary>
public class EventRegisterHelper : ICacheAble
{
    private readonly List<EventRegisterUnit> m_DataList = [];
    private EventSystem? m_EventSystem;
    private bool m_CacheFlag;

    public EventRegisterHelper()
    {
    }

    public EventRegisterHelper(EventSystem? es)
    {
        m_EventSystem = es;
    }

    /// <summary>The bus. It must be set before the first registration.</summary>
    public EventSystem? eventSystem { get => m_EventSystem; set => m_EventSystem = value; }

    public bool cacheFlag { get => m_CacheFlag; set => m_CacheFlag = value; }

    private EventSystem bus => m_EventSystem ?? throw new InvalidOperationException("The helper has no event system.");

    public void Register<T>(T key, OnEvent l)
        where T : IConvertible
    {
        if (bus.Register(key, l))
        {
            m_DataList.Add(new EventRegisterUnit(IntKey.Of(key), l));
        }
    }

    public void UnRegisterAll()
    {
        for (var i = m_DataList.Count - 1; i >= 0; i--)
        {
            m_DataList[i].UnRegister(bus);
        }

        m_DataList.Clear();
    }

    /// <summary>Undoes all registrations and forgets the bus.</summary>
    public void Reset()
    {
        UnRegisterAll();
        m_EventSystem = null;
    }

    public virtual void OnCacheReset() => Reset();

    private readonly record struct EventRegisterUnit(int m_Key, OnEvent m_Listener)
    {
        public void UnRegister(EventSystem es) => es.UnRegister(m_Key, m_Listener);
    }
}
