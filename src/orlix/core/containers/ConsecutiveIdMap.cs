namespace Orlix;

/// <summary>
/// A map from ids that are handed out one after another. It keeps them in pages of consecutive ids, so that entering an
/// id and removing one that was entered long ago each touch one slot, where a hash map touches a bucket and an entry that
/// have long left the cache. A page goes when its last id does, unless it is the newest, and is reused for the next one.
/// </summary>
public sealed class ConsecutiveIdMap<T>
    where T : class
{
    private const int PageBits = 9;
    private const int SlotMask = (1 << PageBits) - 1;

    private readonly Dictionary<int, Page> m_Pages = [];
    private Page? m_NewestPage;
    private Page? m_SparePage;

    public int Count { get; private set; }

    /// <exception cref="ArgumentException">The id is already in the map.</exception>
    public void Add(int id, T value)
    {
        var number = id >> PageBits;
        var page = m_NewestPage?.Number == number ? m_NewestPage : m_Pages.GetValueOrDefault(number) ?? NewPage(number);
        ref var slot = ref page.Slots[id & SlotMask];
        if (slot != null)
        {
            throw new ArgumentException($"The id {id} is already in the map.", nameof(id));
        }

        slot = value;
        page.Count++;
        Count++;
    }

    public T? GetValueOrDefault(int id) => m_Pages.GetValueOrDefault(id >> PageBits)?.Slots[id & SlotMask];

    /// <returns>False when the id was not in the map.</returns>
    public bool Remove(int id)
    {
        if (!m_Pages.TryGetValue(id >> PageBits, out var page) || page.Slots[id & SlotMask] is null)
        {
            return false;
        }

        page.Slots[id & SlotMask] = null;
        Count--;
        if (--page.Count == 0 && page != m_NewestPage)
        {
            m_Pages.Remove(page.Number);
            m_SparePage = page;
        }

        return true;
    }

    private Page NewPage(int number)
    {
        // An empty page holds nothing, so the spare one is ready as it is.
        var page = m_SparePage ?? new Page();
        m_SparePage = null;
        page.Number = number;
        m_Pages.Add(number, page);
        if (m_NewestPage is null || number > m_NewestPage.Number)
        {
            var previous = m_NewestPage;
            m_NewestPage = page;
            if (previous?.Count == 0)
            {
                m_Pages.Remove(previous.Number);
                m_SparePage = previous;
            }
        }

        return page;
    }

    private sealed class Page
    {
        public readonly T?[] Slots = new T?[1 << PageBits];
        public int Number;
        public int Count;
    }
}
