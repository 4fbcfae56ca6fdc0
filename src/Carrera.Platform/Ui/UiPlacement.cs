namespace Carrera.Platform.Ui;

/// <summary>One way to place an overlay element, as the fields of its <see cref="UiRect"/> hold it.</summary>
/// <param name="Anchor">The point of the parent's rectangle the element hangs from.</param>
/// <param name="Pivot">The point of the element put at the anchor plus the offset.</param>
/// <param name="Offset">Distance from the anchor, in reference pixels.</param>
/// <param name="Size">Size in reference pixels.</param>
public readonly record struct UiPlacement(Vector2 Anchor, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    /// <summary>
    /// An element hung by the same point of itself as of its parent: a top-left element at the top-left corner,
    /// a centred one at the centre, then moved by <paramref name="offset"/>.
    /// </summary>
    public static UiPlacement At(Vector2 anchor, Vector2 size, Vector2 offset = default) => new(anchor, anchor, offset, size);

    /// <summary>The placement a rectangle has now.</summary>
    public static UiPlacement Of(UiRect rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return new(rect.Anchor, rect.Pivot, rect.Offset, rect.Size);
    }

    /// <summary>Puts a rectangle here.</summary>
    public void ApplyTo(UiRect rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        rect.Anchor = Anchor;
        rect.Pivot = Pivot;
        rect.Offset = Offset;
        rect.Size = Size;
    }
}
