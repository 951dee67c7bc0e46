namespace Wordfill.Engine.UI;

/// <summary>
/// Row positions of a vertical list whose rows may differ in height, and the range of rows that a
/// viewport at some offset shows.
/// </summary>
public sealed class RowLayout
{
    float[] tops = [0f];

    public int Count { get; private set; }
    public float Spacing { get; private set; }
    public float TotalHeight => Count == 0 ? 0f : tops[Count] - Spacing;

    public void Rebuild(int count, Func<int, float> heightOf, float spacing = 0f)
    {
        Count = Math.Max(0, count);
        Spacing = spacing;
        if (tops.Length < Count + 1)
            tops = new float[Count + 1];
        tops[0] = 0f;
        for (int i = 0; i < Count; i++)
            tops[i + 1] = tops[i] + MathF.Max(0f, heightOf(i)) + spacing;
    }

    public float Top(int index) => tops[Math.Clamp(index, 0, Count)];
    public float Height(int index) => tops[index + 1] - tops[index] - Spacing;

    /// <summary>The first and last row that a viewport from <paramref name="offset"/> touches; (0, −1) when none.</summary>
    public (int First, int Last) Visible(float offset, float viewport)
    {
        if (Count == 0 || viewport <= 0f)
            return (0, -1);
        int first = IndexAt(offset);
        int last = IndexAt(offset + viewport);
        // A row whose top is exactly the bottom edge is not seen.
        if (last > first && tops[last] >= offset + viewport)
            last--;
        return (first, last);
    }

    /// <summary>The row that covers a distance from the top (the last row past the end).</summary>
    public int IndexAt(float y)
    {
        int lo = 0, hi = Count - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (tops[mid] <= y) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    /// <summary>
    /// The offset that puts the point at <paramref name="rowFraction"/> of a row's height at
    /// <paramref name="viewportFraction"/> of the viewport from its top.
    /// </summary>
    public float OffsetFor(int index, float viewport, float rowFraction, float viewportFraction)
    {
        if (Count == 0)
            return 0f;
        index = Math.Clamp(index, 0, Count - 1);
        return Top(index) + Height(index) * rowFraction - viewport * viewportFraction;
    }
}

/// <summary>
/// Keeps row views for a window of indexes: views that leave the window go to a pool, and the pool
/// serves new indexes before anything new is made, so a list of any length lives on a handful of views.
/// </summary>
public sealed class RowRecycler<TView> where TView : class
{
    readonly Func<int, TView> create;
    readonly Action<TView, int> bind;
    readonly Action<TView, bool> setShown;
    // Sorted by index; a list rather than a tree, so showing a row makes no garbage.
    readonly SortedList<int, TView> active = new();
    readonly Stack<TView> pool = new();

    public RowRecycler(Func<int, TView> create, Action<TView, int> bind, Action<TView, bool> setShown)
    {
        this.create = create;
        this.bind = bind;
        this.setShown = setShown;
    }

    public IReadOnlyDictionary<int, TView> Active => active;
    public int PooledCount => pool.Count;
    public int CreatedCount { get; private set; }

    /// <summary>Shows exactly the rows first..last (inclusive); an empty range hides all.</summary>
    public void Show(int first, int last)
    {
        // Index loops: walking a sorted collection with foreach makes garbage, and this runs every frame.
        for (int i = 0; i < active.Count;)
        {
            int index = active.Keys[i];
            if (index >= first && index <= last)
            {
                i++;
                continue;
            }
            var view = active.Values[i];
            active.RemoveAt(i);
            setShown(view, false);
            pool.Push(view);
        }

        for (int index = first; index <= last; index++)
        {
            if (active.ContainsKey(index))
                continue;
            TView view;
            if (pool.Count > 0)
            {
                view = pool.Pop();
                setShown(view, true);
            }
            else
            {
                view = create(index);
                CreatedCount++;
            }
            active[index] = view;
            bind(view, index);
        }
    }

    /// <summary>Forgets which index every view shows, so the next <see cref="Show"/> binds them afresh.</summary>
    public void ReleaseAll()
    {
        foreach (var view in active.Values)
        {
            setShown(view, false);
            pool.Push(view);
        }
        active.Clear();
    }
}
