using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Content;

/// <summary>Makes an image breathe: its alpha swings gently, a beat behind its neighbours, like a row of waiting dots.</summary>
internal sealed class Pulse : Component
{
    private Image _image = null!;

    /// <summary>Where in the beat this dot is, 0 to 1.</summary>
    public float Phase { get; set; }

    /// <summary>A row of three dots centred at <paramref name="offset"/> from the top of the parent.</summary>
    /// <returns>The row, which hides all three at once.</returns>
    public static SceneObject Dots(Overlay ui, SceneObject parent, Vector2 offset)
    {
        var row = ui.Rect(parent, "Puntos", UiPlacement.At(Overlay.TopCenter, offset: offset, size: new(142f, 30f)));
        for (int i = 0; i < 3; i++)
        {
            var dot = ui.Plate(row, "Punto " + i, UiPlacement.At(Overlay.TopLeft, offset: new(i * 56f, 0f), size: new(30f, 30f)),
                color: Palette.Primary, roundness: 1f);
            dot.Owner.AddComponent<Pulse>().Phase = i / 3f;
        }

        return row;
    }

    protected override void OnWake() => _image = GetComponent<Image>()!;

    protected override void OnFrame()
    {
        float wave = 0.5f + (0.5f * MathF.Sin(2f * MathF.PI * ((Time.UnscaledTime * 1.2f) - Phase)));
        _image.Color = _image.Color.WithAlpha(0.3f + (0.7f * wave));
    }
}
