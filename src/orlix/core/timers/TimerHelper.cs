namespace Orlix;

/// <summary>Records an owner's timer ids, so that it can cancel them all at once.</summary>
public class TimerHelper
{
    private readonly List<int> m_TimeItemList = new(2);

    public void Add(int item) => m_TimeItemList.Add(item);

    public void Clear()
    {
        for (var i = m_TimeItemList.Count - 1; i >= 0; i--)
        {
            // Owners clean up at shutdown too, when the timer may be gone.
            Timer.S?.Cancel(m_TimeItemList[i]);
        }

        m_TimeItemList.Clear();
    }
}
