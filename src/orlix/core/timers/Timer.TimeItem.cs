namespace Orlix;

public partial class Timer
{
    /// <summary>One pooled entry. It holds its id from posting until it returns to the pool; ids are never reused.</summary>
    public class TimeItem : IBinaryHeapElement, ICacheAble, ICacheType
    {
        private static readonly ConsecutiveIdMap<TimeItem> s_TimeItemMap = new();
        private static int s_NextID;

        // The heap sets the slot of every entry that it moves, through a call that reads the object's header. The runtime
        // puts the callback first and then these in order, so that both usually lie in one cache line of a cold entry.
        private int m_HeapIndex;
        private float m_SortScore;
        private float m_DelayTime;
        private int m_RepeatCount;
        private int m_CallbackTick;
        private int m_ID = -1;
        private bool m_IsEnable = true;
        private Run<int>? m_Callback;
        private bool m_IsCache;

        public int id => m_ID;

        public bool isEnable => m_IsEnable;

        public Run<int>? callback => m_Callback;

        /// <summary>The due time, in seconds on the entry's clock.</summary>
        public float sortScore { get => m_SortScore; set => m_SortScore = value; }

        public int heapIndex { get => m_HeapIndex; set => m_HeapIndex = value; }

        public bool cacheFlag { get => m_IsCache; set => m_IsCache = value; }

        public static TimeItem Allocate(Run<int>? callback, float delayTime, int repeatCount = 1)
        {
            var item = ObjectPool<TimeItem>.S.Allocate();
            item.m_Callback = callback;
            item.m_DelayTime = delayTime;
            item.m_RepeatCount = repeatCount;
            item.m_ID = ++s_NextID;
            s_TimeItemMap.Add(item.m_ID, item);
            return item;
        }

        public static TimeItem? GetTimeItemByID(int id) => s_TimeItemMap.GetValueOrDefault(id);

        public float DelayTime() => m_DelayTime;

        public bool NeedRepeat() => m_RepeatCount != 0;

        /// <summary>Disables the entry. It stays in its heap until it reaches the top.</summary>
        public void Cancel()
        {
            m_IsEnable = false;
            m_Callback = null;
        }

        public void OnTimeTick()
        {
            m_Callback?.Invoke(++m_CallbackTick);
            if (m_RepeatCount > 0)
            {
                m_RepeatCount--;
            }
        }

        public void RebuildHeap<T>(BinaryHeap<T> heap)
            where T : IBinaryHeapElement
        {
            heap.RebuildAtIndex(m_HeapIndex);
        }

        public void Recycle2Cache() => ObjectPool<TimeItem>.S.Recycle(this);

        public void OnCacheReset()
        {
            s_TimeItemMap.Remove(m_ID);
            m_ID = -1;
            m_Callback = null;
            m_CallbackTick = 0;
            m_HeapIndex = 0;
            m_IsEnable = true;
        }
    }
}
