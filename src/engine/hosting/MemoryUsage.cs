namespace Engine;

/// <summary>The memory of this process, in bytes.</summary>
/// <param name="Reserved">What the system has given it.</param>
/// <param name="Allocated">What of that is in use: all but the free part of the managed heap.</param>
/// <param name="Heap">The size of the managed heap.</param>
/// <param name="HeapUsed">What of that holds objects.</param>
public readonly record struct MemoryUsage(long Reserved, long Allocated, long Heap, long HeapUsed)
{
    public static MemoryUsage Current
    {
        get
        {
            long reserved = Environment.WorkingSet;
            long heapUsed = GC.GetTotalMemory(forceFullCollection: false);

            // The committed size is as of the last collection, and 0 before the first.
            long heap = Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, heapUsed);
            return new MemoryUsage(reserved, Math.Max(reserved - (heap - heapUsed), 0), heap, heapUsed);
        }
    }
}
