namespace d2;

/// <summary>
/// The open list: a min-heap of the numbers below its capacity, each with a cost. Its tie rules choose among equal
/// paths, so no library heap can stand in: an element never passes an equal one, and of equal children the left rises.
/// </summary>
public sealed class BinaryHeap(int capacity)
{
    private readonly Entry[] _entries = new Entry[capacity];
    private readonly int[] _slots = new int[capacity];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(int element, int cost) => Upheap(Count++, new Entry(element, cost));

    /// <summary>Takes out the cheapest element.</summary>
    public int Remove()
    {
        if (Count == 0)
        {
            throw new InvalidOperationException("The heap is empty!");
        }

        int root = _entries[0].Element;
        if (--Count > 0)
        {
            Downheap(0, _entries[Count]);
        }

        return root;
    }

    /// <summary>Gives a new cost to an element that is in the heap.</summary>
    public void Reheap(int element, int cost)
    {
        int slot = _slots[element];
        if (slot > 0 && cost < _entries[ParentIdx(slot)].Cost)
        {
            Upheap(slot, new Entry(element, cost));
        }
        else
        {
            Downheap(slot, new Entry(element, cost));
        }
    }

    private static int ParentIdx(int idx) => (idx - 1) >> 1;

    private static int LeftChildIdx(int idx) => (2 * idx) + 1;

    private void Upheap(int slot, Entry entry)
    {
        while (slot > 0 && _entries[ParentIdx(slot)].Cost > entry.Cost)
        {
            Put(slot, _entries[ParentIdx(slot)]);
            slot = ParentIdx(slot);
        }

        Put(slot, entry);
    }

    private void Downheap(int slot, Entry entry)
    {
        for (int child = LeftChildIdx(slot); child < Count; child = LeftChildIdx(slot))
        {
            if (child + 1 < Count)
            {
                child += _entries[child + 1].Cost < _entries[child].Cost ? 1 : 0;
            }

            if (_entries[child].Cost >= entry.Cost)
            {
                break;
            }

            Put(slot, _entries[child]);
            slot = child;
        }

        Put(slot, entry);
    }

    private void Put(int slot, Entry entry)
    {
        _entries[slot] = entry;
        _slots[entry.Element] = slot;
    }

    private readonly record struct Entry(int Element, int Cost);
}
