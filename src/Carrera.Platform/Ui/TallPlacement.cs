using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>
/// A second placement for an overlay element, taken while the window is narrow (a window standing upright,
/// or about square), where the overlay's scale follows the width and leaves more reference pixels of height
/// than the 1080 a wide layout uses. Back in a wide window the element returns to the placement it had.
/// </summary>
/// <remarks>
/// The element's <see cref="UiRect"/> holds the wide placement when this component wakes. The choice is made in
/// every frame hook of a shown element and on its start, so the frame that first shows it is already placed.
/// </remarks>
public sealed class TallPlacement : Component
{
    /// <summary>Windows narrower than this, width over height, take the tall placement.</summary>
    public const float TallBelowAspect = 1.1f;

    private UiPlacement _wide;
    private float _wideFontSize;

    /// <summary>The placement in a narrow window.</summary>
    public UiPlacement Tall { get; set; }

    /// <summary>
    /// The font size of a label on the same element in a narrow window, where one reference pixel is fewer screen
    /// pixels; null keeps the label's size.
    /// </summary>
    public float? TallFontSize { get; set; }

    /// <summary>True while the tall placement is applied.</summary>
    public bool IsTall { get; private set; }

    /// <summary>True when a window of this size takes tall placements.</summary>
    public static bool IsNarrow(float width, float height) => height > 0f && width / height < TallBelowAspect;

    /// <inheritdoc />
    protected internal override void OnWake()
    {
        _wide = UiPlacement.Of(Rect);
        _wideFontSize = GetComponent<Label>()?.FontSize ?? 0f;
    }

    /// <inheritdoc />
    protected internal override void OnStart() => Place();

    /// <inheritdoc />
    protected internal override void OnFrame() => Place();

    private UiRect Rect => GetComponent<UiRect>() ?? throw new InvalidOperationException($"'{Owner.Name}' has a tall placement but no UiRect.");

    private void Place()
    {
        bool tall = IsNarrow(Input.ScreenWidth, Input.ScreenHeight);
        if (tall != IsTall)
        {
            (tall ? Tall : _wide).ApplyTo(Rect);
            if (TallFontSize is { } size && GetComponent<Label>() is { } label)
            {
                label.FontSize = tall ? size : _wideFontSize;
            }

            IsTall = tall;
        }
    }
}
