namespace Carrera.Platform.Window.Rendering;

/// <summary>A growing array of instance matrices, reused frame after frame so that drawing allocates nothing.</summary>
internal sealed class InstanceBatch
{
    private Matrix4x4[] _items = new Matrix4x4[16];
    private ulong[] _order = new ulong[16];

    /// <summary>The matrices; only the first <see cref="Count"/> are in use.</summary>
    public Matrix4x4[] Items => _items;

    /// <summary>How many matrices are in use.</summary>
    public int Count { get; private set; }

    /// <summary>Adds a matrix.</summary>
    public void Add(in Matrix4x4 matrix)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[Count++] = matrix;
    }

    /// <summary>
    /// Puts the instances nearest this point first, by the distance to their centres, so that the depth test spares
    /// the pixels of those behind. Equally far instances keep their order, so that two faces in one plane never
    /// swap from one frame to the next.
    /// </summary>
    public void SortNearestFirst(Vector3 eye)
    {
        if (_order.Length < _items.Length)
        {
            _order = new ulong[_items.Length];
        }

        for (int i = 0; i < Count; i++)
        {
            ref readonly var m = ref _items[i];
            _order[i] = OrderKey(Vector3.DistanceSquared(new Vector3(m.M14, m.M24, m.M34), eye), i);
        }

        Array.Sort(_order, _items, 0, Count);
    }

    /// <summary>
    /// A key that sorts by distance and then by index, so that a sort by it keeps equally far items in their order:
    /// a distance's bits, read as a whole number, sort as the distance does, and the index sits below them.
    /// </summary>
    internal static ulong OrderKey(float distanceSquared, int index) =>
        ((ulong)BitConverter.SingleToUInt32Bits(distanceSquared) << 32) | (uint)index;

    /// <summary>Makes room for this many matrices, so that adding them allocates nothing.</summary>
    public void EnsureCapacity(int count)
    {
        if (_items.Length < count)
        {
            Array.Resize(ref _items, count);
            _order = new ulong[count];
        }
    }

    /// <summary>Forgets every matrix.</summary>
    public void Clear() => Count = 0;
}
