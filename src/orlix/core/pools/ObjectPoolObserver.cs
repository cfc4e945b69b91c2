namespace Orlix;

/// <summary>A debugging aid that lists pools with the sizes last read from them.</summary>
public class ObjectPoolObserver : Component
{
    private readonly List<string> m_PoolTypeArray = [];
    private readonly List<int> m_PoolCount = [];
    private readonly List<CountObserverAble> m_ObserverObjectList = [];

    /// <summary>The label and last read size of each pool, in the order in which they were added.</summary>
    public IEnumerable<(string Name, int Count)> readings => m_PoolTypeArray.Zip(m_PoolCount);

    public void AddObserverObject(string name, CountObserverAble obj)
    {
        m_ObserverObjectList.Add(obj);
        m_PoolTypeArray.Add(name);
        m_PoolCount.Add(obj.currentCount);
    }

    public void UpdateState()
    {
        for (var i = 0; i < m_ObserverObjectList.Count; i++)
        {
            m_PoolCount[i] = m_ObserverObjectList[i].currentCount;
        }
    }
}
