namespace Tavro;

/// <summary>A ring that keeps the latest elements. Positions count from the oldest.</summary>
public sealed class CircularBuffer<T>
{
    private readonly T[] elements;
    private int tail;

    public CircularBuffer(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(capacity);
        elements = new T[capacity];
    }

    public int Count { get; private set; }

    public ref T this[int index] =>
        ref elements[(uint)index < Count ? (index + tail) % Count : throw new ArgumentOutOfRangeException(nameof(index))];

    public void Add(T element)
    {
        elements[tail] = element;
        Count = Math.Min(Count + 1, elements.Length);
        tail = (tail + 1) % elements.Length;
    }

    public void Clear() => Count = tail = 0;

    public Enumerator GetEnumerator() => new(this);

    /// <summary>The elements in the order of their slots, which is not their age once the ring has wrapped.</summary>
    public override string ToString() => elements[..Count].Join(", ");

    /// <summary>Walks from the oldest to the newest without allocating.</summary>
    public struct Enumerator(CircularBuffer<T> circularBuffer)
    {
        private int currentIndex = -1;

        public readonly T Current => circularBuffer[currentIndex];

        public bool MoveNext() => ++currentIndex < circularBuffer.Count;
    }
}
