/*
 * Keeps the listeners of one event key in order and calls them, even while they add, remove or
 * send again. Fire numbers each dispatch and walks the list by index, so entries appended on the
 * way are reached too. Remove and Clear only mark entries; Sweep drops the marked ones once
 * m_Depth is back at 0. Add looks at the newest entry of the same delegate, marked or not.
 */
namespace Orlix;

public partial class EventSystem
{
    /// <summary>The listeners of one key.</summary>
    /// <remarks>During a dispatch a removal only marks its entry, so the walk never loses its place.</remarks>
    private sealed class ListenerWrap
    {
        private readonly List<Entry> m_EventList = [];
        private long m_DispatchCount;
        private int m_Depth;
        private bool m_HasRemoved;

        public bool Add(OnEvent listener)
        {
            var previous = FindLatest(listener);
            if (previous is { IsRemoved: false })
            {
                return false;
            }

            // One that leaves and comes back during a dispatch has had its turn: calling it again might never end.
            var served = previous?.LastDispatch ?? 0;
            // Without an earlier entry served is 0, below every dispatch number, so a newcomer is
            // called even by the running dispatch. One that dispatch 5 called before it was
            // re-added carries 5 and waits for a higher number.
            m_EventList.Add(new Entry(listener, served) { LastDispatch = served });
            return true;
        }

        public void Remove(OnEvent listener)
        {
            if (FindLatest(listener) is { } entry)
            {
                entry.IsRemoved = m_HasRemoved = true;
                Sweep();
            }
        }

        public void Clear()
        {
            foreach (var entry in m_EventList)
            {
                entry.IsRemoved = m_HasRemoved = true;
            }

            Sweep();
        }

        public void Fire(int key, object[] param)
        {
            var dispatch = ++m_DispatchCount;
            m_Depth++;
            try
            {
                for (var i = 0; i < m_EventList.Count; i++)
                {
                    var entry = m_EventList[i];
                    if (!entry.IsRemoved && entry.ServedBeforeAdded < dispatch)
                    {
                        // A nested dispatch may have stored a higher number already: after 2 ran
                        // inside 1, the outer walk must not set it back to 1.
                        entry.LastDispatch = Math.Max(entry.LastDispatch, dispatch);
                        entry.Listener(key, param);
                    }
                }
            }
            finally
            {
                // Also runs when a listener throws; a depth stuck above 0 would block all later
                // sweeps.
                m_Depth--;
                Sweep();
            }
        }

        private Entry? FindLatest(OnEvent listener)
        {
            // Backwards, because a marked entry and its newer registration can coexist until the
            // sweep.
            for (var i = m_EventList.Count - 1; i >= 0; i--)
            {
                if (m_EventList[i].Listener == listener)
                {
                    return m_EventList[i];
                }
            }

            return null;
        }

        private void Sweep()
        {
            if (m_HasRemoved && m_Depth == 0)
            {
                m_EventList.RemoveAll(static entry => entry.IsRemoved);
                m_HasRemoved = false;
            }
        }

        private sealed class Entry(OnEvent listener, long servedBeforeAdded)
        {
            public OnEvent Listener { get; } = listener;

            /// <summary>The newest dispatch that called this listener under an earlier registration; 0 for none.</summary>
            public long ServedBeforeAdded { get; } = servedBeforeAdded;

            public long LastDispatch { get; set; }

            public bool IsRemoved { get; set; }
        }
    }
}
