namespace Carrera.Platform.Window.Rendering;

/// <summary>A growing array of instance matrices, reused frame after frame so that drawing allocates nothing.</summary>
internal sealed class InstanceBatch
{
    private Matrix4x4[] _items = new Matrix4x4[16];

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

    /// <summary>Forgets every matrix.</summary>
    public void Clear() => Count = 0;
}
