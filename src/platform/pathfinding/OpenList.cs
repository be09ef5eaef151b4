namespace Orvane.Platform;

/// <summary>
/// The search's frontier, a min-heap on total cost. Its exact moves choose between routes of equal cost, and so decide
/// where a walker goes: that is why this is not the library's priority queue.
/// </summary>
internal sealed class OpenList
{
    private readonly List<SearchNode> heap = [];

    public bool IsEmpty => heap.Count == 0;

    public void Push(SearchNode node)
    {
        heap.Add(node);
        for (var at = heap.Count - 1; at > 0 && IsDearer((at - 1) / 2, at); at = (at - 1) / 2) Swap(at, (at - 1) / 2);
    }

    public SearchNode Pop()
    {
        var cheapest = heap[0];
        heap[0] = heap[^1];
        heap.RemoveAt(heap.Count - 1);
        for (var at = 0; ;)
        {
            var (left, right, taken) = (2 * at + 1, 2 * at + 2, at);
            if (left < heap.Count && IsDearer(taken, left)) taken = left;
            if (right < heap.Count && IsDearer(taken, right)) taken = right;
            if (taken == at) return cheapest;
            Swap(at, taken);
            at = taken;
        }
    }

    /// <summary>Slides a node whose cost has changed along the array, past its neighbours.</summary>
    public void Reorder(SearchNode node)
    {
        var at = heap.IndexOf(node);
        for (; at > 0 && IsDearer(at - 1, at); at--) Swap(at - 1, at);
        for (; at < heap.Count - 1 && IsDearer(at, at + 1); at++) Swap(at, at + 1);
    }

    private bool IsDearer(int first, int second) => heap[first].Total > heap[second].Total;

    private void Swap(int first, int second) => (heap[first], heap[second]) = (heap[second], heap[first]);
}
