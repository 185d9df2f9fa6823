namespace Pelloran.Engine.Widgets;

/// <summary>
/// The lengths of a list's rows. Finding a row's start, the row at a position and resizing a row
/// take logarithmic time (a Fenwick tree), and sums are doubles, so long lists stay exact.
/// </summary>
internal sealed class RowExtents
{
    private readonly List<float> lengths = [];
    private double[] sums = [0];

    public int Count => lengths.Count;

    public double Total => StartOf(Count);

    public float this[int index]
    {
        get => lengths[index];
        set
        {
            double change = (double)value - lengths[index];
            lengths[index] = value;
            for (int node = index + 1; node <= Count; node += node & -node)
                sums[node] += change;
        }
    }

    public void Insert(int index, int count, float length)
    {
        lengths.InsertRange(index, Enumerable.Repeat(length, count));
        Rebuild();
    }

    public void Remove(int index, int count)
    {
        lengths.RemoveRange(index, count);
        Rebuild();
    }

    public double StartOf(int index)
    {
        double start = 0;
        for (int node = index; node > 0; node -= node & -node)
            start += sums[node];
        return start;
    }

    /// <summary>The row that covers a position; <see cref="Count"/> beyond the last one.</summary>
    public int IndexAt(double position)
    {
        int index = 0;
        for (int step = (int)BitOperations.RoundUpToPowerOf2((uint)Count); step > 0; step /= 2)
        {
            if (index + step <= Count && sums[index + step] <= position)
            {
                index += step;
                position -= sums[index];
            }
        }
        return index;
    }

    private void Rebuild()
    {
        sums = new double[Count + 1];
        for (int node = 1; node <= Count; node++)
        {
            sums[node] += lengths[node - 1];
            int parent = node + (node & -node);
            if (parent <= Count)
                sums[parent] += sums[node];
        }
    }
}
