/*
 * Turns strip and step counters into array indices: first 5, two strips 10 apart and three steps
 * of 1 give 5, 6, 7, 15, 16, 17.
 */
namespace d2;

/// <summary>Steps through the storage indices of a rectangle of squares, strip by strip.</summary>
internal struct RectWalk(int first, int strips, int stripStride, int stripLength, int stride)
{
    private int _strip;
    private int _step = -1;

    public readonly int Current => first + (_strip * stripStride) + (_step * stride);

    public readonly RectWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        if (++_step < stripLength)
        {
            return true;
        }

        // The strip count is tested only here, so both counts must be at least 1.
        _step = 0;
        return ++_strip < strips;
    }

    public readonly void List<T>(T[] squares, List<T> ret)
    {
        ret.Clear();
        foreach (int index in this)
        {
            ret.Add(squares[index]);
        }
    }
}
