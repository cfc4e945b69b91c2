/*
 * Checks the containers by comparing them with simpler models: sorted lists for the heap and the
 * tree, a dictionary for the id map, and worked bytes for the buffer. Random input comes from
 * fixed seeds, so a failure can be repeated. One element type serves both heap and tree, and small
 * helpers empty a heap or walk an iterator into plain sequences.
 */
using Orlix;

namespace Tests.Core;

public sealed class ContainerTests
{
    /// <summary>
    /// Fills the heap in three ways, 100 items each, then removes every third item and changes
    /// another's score each time. Of the 200 left, 100 come out rising; the rest are reversed and
    /// come out falling.
    /// </summary>
    [Fact]
    public void The_heap_stays_ordered_through_bulk_inserts_changed_scores_removals_and_a_reversal()
    {
        var random = new Random(1);
        var items = Enumerable.Range(0, 300).Select(_ => new Scored(random.Next(50))).ToList();
        var heap = new BinaryHeap<Scored>([.. items[..100]], eBinaryHeapSortMode.kMin);
        heap.Insert([.. items[100..200]], eBinaryHeapBuildMode.kNLog);
        items[200..].ForEach(heap.Insert);
        // ToList takes a copy, since the loop removes from items.
        foreach (var item in items.Where((_, i) => i % 3 == 0).ToList())
        {
            heap.RemoveAt(item.heapIndex);
            items.Remove(item);
            // Drawn after the removal, so the changed item is still in the heap and its index is
            // valid.
            var changed = items[random.Next(items.Count)];
            changed.sortScore = random.Next(50);
            changed.RebuildHeap(heap);
        }

        var scores = items.Select(item => item.sortScore).Order().ToList();
        Assert.Equal(scores[..100], Pop(heap, 100).Select(item => item.sortScore));
        heap.Sort(eBinaryHeapSortMode.kMax);
        Assert.Equal(scores[100..].OrderDescending(), Pop(heap, 100).Select(item => item.sortScore));
        Assert.False(heap.HasValue());
        Assert.Null(heap.Pop());
    }

    /// <summary>
    /// Ties don't come out by age. The order fits the last element moving to the root without
    /// sinking past equals: 0 leaves and 3 takes its place, then 2, then 1. The refused calls come
    /// first, to show that they leave the heap usable.
    /// </summary>
    [Fact]
    public void Equal_scores_leave_the_heap_in_its_own_order_and_bad_input_is_refused()
    {
        var heap = new BinaryHeap<Scored>(0, eBinaryHeapSortMode.kMin);
        var items = Enumerable.Range(0, 4).Select(_ => new Scored(1)).ToList();
        items.ForEach(heap.Insert);
        Assert.Throws<NullReferenceException>(() => heap.Insert(null!));
        Assert.Throws<InvalidOperationException>(() => heap.ResizeArray((1 << 30) + 1));
        Assert.Equal([0, 3, 2, 1], Pop(heap, 4).Select(item => items.IndexOf(item)));
    }

    /// <summary>
    /// The calls run from left to right on a to f. Position -1 takes the head a, then b goes by
    /// value, position 1 of c d e f is d, and f goes by value. Position 2 is past the remaining c
    /// and e, so it gives false.
    /// </summary>
    [Fact]
    public void The_list_removes_by_position_and_by_value()
    {
        var list = new SCLinkedList<string>();
        Assert.False(list.RemoveAt(0));
        Array.ForEach(["b", "c", "d", "e", "f"], list.InsertTail);
        list.InsertHead("a");

        Assert.Equal(
            [true, true, true, true, false, false],
            [list.RemoveAt(-1), list.Remove("b"), list.RemoveAt(1), list.Remove("f"), list.RemoveAt(2), list.Remove("z")]);
        Assert.Equal(["c", "e"], Drain(list.Iterator()));
        Assert.Equal(("c", "e", 1, -1), (list.HeadData, list.TailData, list.Query("e"), list.Query("z")));
    }

    [Fact]
    public void The_tree_visits_by_score_and_then_by_age_whatever_is_removed()
    {
        var random = new Random(2);
        var items = Enumerable.Range(0, 80).Select(_ => new Scored(random.Next(20))).ToList();
        var tree = new SCBinarySearchTree<Scored>();
        tree.Insert([.. items]);
        while (items.Count > 0)
        {
            // OrderBy is stable, so equal scores keep the order of insertion, which is what the
            // tree must match. With 80 items and 20 possible scores, ties are certain.
            Assert.Equal(items.OrderBy(item => item.SortScore), Drain(tree.Iterator()));
            var leaving = items[random.Next(items.Count)];
            tree.Remove(leaving);
            items.Remove(leaving);
        }

        tree.Accept(_ => Assert.Fail("The tree should be empty."));
        Assert.Null(tree.Iterator().Next);
    }

    [Fact]
    public void The_id_map_agrees_with_a_dictionary_while_ids_rise_and_old_ones_leave_at_random()
    {
        var random = new Random(3);
        var (map, model) = (new ConsecutiveIdMap<string>(), new Dictionary<int, string>());
        for (var id = 1; id <= 30_000; id++)
        {
            map.Add(id, $"{id}");
            model.Add(id, $"{id}");
            // Picks one of the latest 9,000 ids, the new one included. It may have left before, in
            // which case both removals must give false.
            var leaving = id - random.Next(Math.Min(id, 9_000));
            Assert.Equal(model.Remove(leaving), map.Remove(leaving));
        }

        Assert.Equal(model.Count, map.Count);
        // Runs from -1 to 30,001, so ids outside the range used are looked up too.
        Assert.All(Enumerable.Range(-1, 30_003), id => Assert.Equal(model.GetValueOrDefault(id), map.GetValueOrDefault(id)));
        Assert.Throws<ArgumentException>(() => map.Add(model.Keys.First(), "again"));
    }

    /// <summary>
    /// The first 100 removals, of ids 100 to 199, find nothing. After that each new id replaces an
    /// old one, leaving 100 passing ids and the lasting id 1, hence 101.
    /// </summary>
    [Fact]
    public void Ids_that_pass_through_the_map_reuse_its_pages_even_while_an_old_one_stays()
    {
        // The counter lives outside the measured action, so ids would go on rising if the action
        // ran again.
        var (map, value, next) = (new ConsecutiveIdMap<object>(), new object(), 200);
        map.Add(1, value);
        var allocated = Headless.Allocated(() =>
        {
            for (var i = 0; i < 50_000; i++, next++)
            {
                map.Add(next, value);
                map.Remove(next - 100);
            }
        });

        Assert.Equal(0, allocated);
        Assert.Same(value, map.GetValueOrDefault(1));
        Assert.Equal(101, map.Count);
    }

    /// <summary>
    /// ToArray leaves the reader where it was, so the reads still begin at the first int. The ulong
    /// is beyond the range of a signed long.
    /// </summary>
    [Fact]
    public void The_byte_buffer_writes_big_endian_and_reads_back_what_it_wrote()
    {
        var buffer = ByteBuffer.Allocate(0);
        buffer.WriteInt(1);
        buffer.WriteShort(-2);
        buffer.WriteFloat(1);
        Assert.Equal("00000001FFFE3F800000", Convert.ToHexString(buffer.ToArray()));
        buffer.WriteUlong(ulong.MaxValue - 1);
        buffer.WriteDouble(-0.1);

        Assert.Equal(
            (1, (short)-2, 1f, ulong.MaxValue - 1, -0.1),
            (buffer.ReadInt(), buffer.ReadShort(), buffer.ReadFloat(), buffer.ReadUlong(), buffer.ReadDouble()));
    }

    /// <summary>
    /// An exact fit doesn't grow. Growth may pass the nearest power: 100 bytes in a buffer of 4
    /// give 256, not 128.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(3, 4, 16)]
    [InlineData(16, 16, 16)]
    [InlineData(16, 18, 32)]
    [InlineData(4, 100, 256)]
    public void The_byte_buffer_grows_in_powers_of_two(int capacity, int written, int grown)
    {
        var buffer = new ByteBuffer(capacity);
        buffer.WriteBytes(new byte[written]);
        Assert.Equal(grown, buffer.GetCapacity());
    }

    /// <summary>
    /// The reader stands at 3 and the mark at 4 when three bytes are discarded, so they become 0
    /// and 1. Storage shrinks to the bytes 3, 4 and 5, too few for an int; the failed read leaves
    /// the reader at 0. After the reset to mark 1, the next byte is 4.
    /// </summary>
    [Fact]
    public void Discarding_read_bytes_moves_positions_and_marks_and_a_read_past_the_storage_changes_nothing()
    {
        var (buffer, copy) = (new ByteBuffer(6), new ByteBuffer(0));
        buffer.WriteBytes([9, 0, 1, 2, 3, 4, 5], 1, 6);
        buffer.SetReaderIndex(4);
        buffer.MarkReaderIndex();
        buffer.JumpReaderIndex(-1);
        // Copies from the first byte, including those already read.
        copy.Write(buffer);
        buffer.DiscardReadBytes();

        Assert.Equal([0, 1, 2, 3, 4, 5], copy.ToArray());
        Assert.Throws<IndexOutOfRangeException>(() => buffer.ReadInt());
        Assert.Equal((3, 3, 3), (buffer.GetCapacity(), buffer.ReadableBytes(), (int)buffer.ReadByte()));
        buffer.ResetReaderIndex();
        Assert.Equal(4, buffer.ReadByte());
    }

    /// <summary>
    /// Builds the list at once, so the heap is popped exactly count times however often the result
    /// is read.
    /// </summary>
    private static List<Scored> Pop(BinaryHeap<Scored> heap, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => heap.Pop()!)];

    private static IEnumerable<T> Drain<T>(Iterator<T> iterator)
    {
        while (iterator.HasNext)
        {
            yield return iterator.Next!;
        }
    }

    /// <summary>
    /// Setting the score doesn't move an item already in a heap; RebuildHeap must follow, and it
    /// relies on the index the heap keeps here.
    /// </summary>
    private sealed class Scored(float score) : IBinaryHeapElement, IBinarySearchTreeElement
    {
        public float sortScore { get; set; } = score;

        public float SortScore => sortScore;

        public int heapIndex { get; set; }

        public void RebuildHeap<T>(BinaryHeap<T> heap) where T : IBinaryHeapElement => heap.RebuildAtIndex(heapIndex);
    }
}
