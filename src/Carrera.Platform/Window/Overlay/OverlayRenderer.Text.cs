using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Raylib_cs;
using Color = Carrera.Platform.Rendering.Color;
using RectangleF = System.Drawing.RectangleF;

namespace Carrera.Platform.Window.Overlay;

/// <summary>Labels and the names over the world.</summary>
internal sealed partial class OverlayRenderer
{
    /// <summary>Distance from the camera, in world units, at which a world label starts to fade, and where it is gone.</summary>
    private const float LabelFadeStart = 35f;
    private const float LabelFadeEnd = 55f;

    private readonly List<(float Distance, WorldLabel Label, Vector2 At)> _worldLabels = [];

    /// <summary>Each world label's box on screen and its text as drawn, in the order of <see cref="_worldLabels"/>, kept from frame to frame.</summary>
    private readonly List<RectangleF> _labelBoxes = [];
    private readonly List<string> _labelTexts = [];
    private readonly List<float> _labelDistances = [];

    /// <summary>The lines of the one-line label being drawn, kept from label to label so that drawing it allocates nothing.</summary>
    private readonly List<string> _lines = [];

    /// <summary>The lines of a label that cuts them to its width, kept from label to label like <see cref="_lines"/>.</summary>
    private readonly List<string> _cutLines = [];

    /// <summary>The lines of the labels that break, kept from frame to frame.</summary>
    private readonly LineBreaks _lineBreaks = new();

    private void DrawLabel(Label label, RectangleF rect)
    {
        if (label.Text.Length == 0 || label.Color.A == 0)
        {
            return;
        }

        var button = OwningButton(label.Owner);
        var color = button is { CanBeClicked: false } ? Mix(label.Color, new Color(225, 228, 235), 0.5f).WithAlpha(label.Color.Alpha * 0.75f) : label.Color;
        float size = MathF.Max(1f, label.FontSize * _scale);
        var lines = label.Wrap ? WrapLines(label.Text, rect.Width, size) : SplitLines(label.Text);
        if (label.CutToWidth)
        {
            lines = CutLines(lines, rect.Width, size);
        }
        else if (!label.Wrap)
        {
            // Text that would overflow its box is drawn smaller instead, down to 60 % of its size.
            float widest = 0f;
            foreach (var line in lines)
            {
                widest = MathF.Max(widest, Measure(line, size));
            }

            if (widest > rect.Width && widest > 0f)
            {
                size *= MathF.Max(0.6f, rect.Width / widest);
            }
        }

        float lineHeight = size * 1.12f;
        float y = rect.Y + ((rect.Height - (lineHeight * lines.Count)) / 2f) + ((lineHeight - size) / 2f) + PressDepth(button);
        foreach (var line in lines)
        {
            float width = Measure(line, size);
            float x = label.Alignment switch
            {
                TextAlignment.Left => rect.X,
                TextAlignment.Right => rect.Right - width,
                _ => rect.X + ((rect.Width - width) / 2f),
            };
            DrawText(line, new Vector2(x, y), size, color);
            y += lineHeight;
        }
    }

    private void DrawWorldLabels(Scene scene, in ViewProjection view, Vector2 screen)
    {
        _worldLabels.Clear();

        // By index: a foreach over the read-only list allocates its enumerator.
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.IsDestroyed || obj.GetComponent<WorldLabel>() is not { Enabled: true } label || label.Text.Length == 0 || !obj.IsShownInTree)
            {
                continue;
            }

            var position = obj.DrawnPosition;
            float distance = Vector3.Distance(position, view.Position);
            if (distance < LabelFadeEnd && view.TryWorldToScreen(position, screen, out var at))
            {
                _worldLabels.Add((distance, label, at));
            }
        }

        // Nearest first: the nearest name stays over its racer and a farther one that would cover it is stacked above.
        _worldLabels.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        _labelBoxes.Clear();
        _labelTexts.Clear();
        _labelDistances.Clear();
        foreach (var (distance, label, at) in _worldLabels)
        {
            float size = Math.Clamp(label.FontSize * _scale * 10f / MathF.Max(distance, 0.1f), label.FontSize * _scale * 0.45f, label.FontSize * _scale * 1.4f);
            string text = label.MaxWidthInLines > 0f ? CutLine(label.Text, label.MaxWidthInLines * size, size) : label.Text;
            float width = Measure(text, size);
            _labelTexts.Add(text);
            _labelDistances.Add(distance);
            _labelBoxes.Add(new RectangleF(at.X - (width / 2f) - (size * 0.4f), at.Y - (size * 1.3f), width + (size * 0.8f), size * 1.2f));
        }

        LabelStacking.Stack(_labelBoxes, _labelDistances);

        // Far names drawn first, so a nearer one still wins where two touch.
        for (int i = _worldLabels.Count - 1; i >= 0; i--)
        {
            var (distance, label, _) = _worldLabels[i];
            var pill = _labelBoxes[i];
            float size = pill.Height / 1.2f;
            float fade = 1f - Math.Clamp((distance - LabelFadeStart) / (LabelFadeEnd - LabelFadeStart), 0f, 1f);
            FillRounded(ToRaylib(pill), 1f, new Raylib_cs.Color(10, 16, 30, (int)(110 * fade)));
            DrawText(_labelTexts[i], new Vector2(pill.X + (size * 0.4f), pill.Y + (size * 0.1f)), size, label.Color.WithAlpha(label.Color.Alpha * fade));
        }
    }

    private List<string> WrapLines(string text, float width, float size) => _lineBreaks.Wrapped(text, width, size, _measure);

    private List<string> SplitLines(string text)
    {
        if (text.Contains('\n', StringComparison.Ordinal))
        {
            return _lineBreaks.Split(text);
        }

        _lines.Clear();
        _lines.Add(text);
        return _lines;
    }

    private string CutLine(string line, float width, float size) => _lineBreaks.Cut(line, width, size, _measure);

    // Into a list of its own: the lines given may be the ones kept for the text, which stay uncut.
    private List<string> CutLines(List<string> lines, float width, float size)
    {
        _cutLines.Clear();
        foreach (string line in lines)
        {
            _cutLines.Add(CutLine(line, width, size));
        }

        return _cutLines;
    }

    private float Measure(string text, float size) =>
        CombiningMarks.In(text) ? CombiningMarks.Measure(_fonts.For(size), text, size, _fonts.Spacing(size)) : NativeText.Measure(_fonts.For(size), text, size, _fonts.Spacing(size)).X;

    private void DrawText(string text, Vector2 at, float size, Color color)
    {
        var font = _fonts.For(size);
        float spacing = _fonts.Spacing(size);

        // Light text gets a soft shadow so it reads over the busy 3D scene; dark text sits on panels and needs none.
        float luma = ((0.299f * color.R) + (0.587f * color.G) + (0.114f * color.B)) / 255f;
        if (luma > 0.6f)
        {
            var offset = new Vector2(0f, MathF.Max(1f, size * 0.06f));
            TextLine(font, text, at + offset, size, spacing, new Raylib_cs.Color(0, 0, 0, (int)(color.A * 0.35f)));
        }

        TextLine(font, text, at, size, spacing, ToRaylib(color));
    }
}
