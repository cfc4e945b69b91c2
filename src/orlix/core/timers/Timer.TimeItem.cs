namespace Orlix;

public partial class Timer
{
    /// <summary>One pooled entry. It holds its id from posting until it returns to the pool; ids are never reused.</summary>
    public class TimeItem : IBinaryHeapElement, ICacheAble, ICacheType
    {
        private static readonly Dictionary<int, TimeItem> s_TimeItemMap = [];
        private static int s_NextID;

        private float m_DelayTime;
        private int m_RepeatCount;
        private int m_CallbackTick;

        public int id { get; private set; } = -1;

        public bool isEnable { get; private set; } = true;

        public Run<int>? callback { get; private set; }

        /// <summary>The due time, in seconds on the entry's clock.</summary>
        public float sortScore { get; set; }

        public int heapIndex { get; set; }

        public bool cacheFlag { get; set; }

        public static TimeItem Allocate(Run<int>? callback, float delayTime, int repeatCount = 1)
        {
            var item = ObjectPool<TimeItem>.S.Allocate();
            item.callback = callback;
            item.m_DelayTime = delayTime;
            item.m_RepeatCount = repeatCount;
            item.id = ++s_NextID;
            s_TimeItemMap.Add(item.id, item);
            return item;
        }

        public static TimeItem? GetTimeItemByID(int id) => s_TimeItemMap.GetValueOrDefault(id);

        public float DelayTime() => m_DelayTime;

        public bool NeedRepeat() => m_RepeatCount != 0;

        /// <summary>Disables the entry. It stays in its heap until it reaches the top.</summary>
        public void Cancel()
        {
            isEnable = false;
            callback = null;
        }

        public void OnTimeTick()
        {
            callback?.Invoke(++m_CallbackTick);
            if (m_RepeatCount > 0)
            {
                m_RepeatCount--;
            }
        }

        public void RebuildHeap<T>(BinaryHeap<T> heap)
            where T : IBinaryHeapElement
        {
            heap.RebuildAtIndex(heapIndex);
        }

        public void Recycle2Cache() => ObjectPool<TimeItem>.S.Recycle(this);

        public void OnCacheReset()
        {
            s_TimeItemMap.Remove(id);
            id = -1;
            callback = null;
            m_CallbackTick = 0;
            heapIndex = 0;
            isEnable = true;
        }
    }
}
