/*
 * Paints the shapes of a picture, one at a time, into the texture that Paint has opened, with
 * positions and sizes multiplied by the scale it passes. PaintShape picks the drawing call by
 * shape type. Ellipses and polygons gather their outline in one shared point list, which DrawFan
 * turns into triangles. Text is drawn with a stock font or one baked for that text, and baked
 * fonts stay loaded until Paint has flushed the batch and calls ReleaseHeadlineFonts.
 */
using Carrera.Platform.Ui.Pictures;
using Raylib_cs;
using Color = Carrera.Platform.Rendering.Color;

namespace Carrera.Platform.Window.Overlay;

/// <summary>How each kind of shape is painted, its units scaled to texture pixels.</summary>
internal sealed partial class PicturePainter
{
    /// <summary>
    /// Scratch points reused by each fan fill, so it must be cleared before filling; the first
    /// entry is the corner the triangles share.
    /// </summary>
    private readonly List<Vector2> _fan = [];

    /// <summary>Headline fonts baked for the picture being painted, released when it is done.</summary>
    private readonly List<(string Text, int Size, Font Font)> _headlineFonts = [];

    private static Raylib_cs.Color ToRaylib(Color c) => new(c.R, c.G, c.B, c.A);

    /// <summary>Segments for a curve of this radius in texture pixels: smooth at any size, few for small ones.</summary>
    private static int Segments(float radius) => Math.Clamp((int)(radius * 0.8f), 16, 128);

    private void PaintShape(PictureShape shape, float s)
    {
        switch (shape)
        {
            // Must stay ahead of the unguarded rectangle case, which matches any rectangle. The
            // corner radius is at most half the shorter side: 100 by 40 at scale 2 gives 40, hence
            // 32 segments.
            case PictureRectangle r when r.Roundness > 0f:
                Raylib.DrawRectangleRounded(new Rectangle(r.At * s, r.Size * s), Math.Clamp(r.Roundness, 0f, 1f), Segments(MathF.Min(r.Size.X, r.Size.Y) * s / 2f), ToRaylib(r.Color));
                break;
            case PictureRectangle r:
                Raylib.DrawRectangleRec(new Rectangle(r.At * s, r.Size * s), ToRaylib(r.Color));
                break;
            case PictureGradient g:
                // The colours go round the corners, so the two Bottom ones are neighbours and the
                // blend runs vertically.
                Raylib.DrawRectangleGradientEx(new Rectangle(g.At * s, g.Size * s), ToRaylib(g.Color), ToRaylib(g.Bottom), ToRaylib(g.Bottom), ToRaylib(g.Color));
                break;
            case PictureEllipse e:
                PaintEllipse(e.Center * s, e.Radii * s, ToRaylib(e.Color));
                break;
            case PictureGlow g:
                Raylib.DrawCircleGradient((int)(g.Center.X * s), (int)(g.Center.Y * s), g.Radius * s, ToRaylib(g.Color), ToRaylib(g.Rim));
                break;
            case PictureRing r:
                Raylib.DrawRing(r.Center * s, r.InnerRadius * s, r.OuterRadius * s, r.StartAngle, r.EndAngle, Segments(r.OuterRadius * s), ToRaylib(r.Color));
                break;
            case PicturePolygon p:
                PaintPolygon(p, s);
                break;
            case PictureLine l:
                Raylib.DrawLineEx(l.From * s, l.To * s, l.Thickness * s, ToRaylib(l.Color));
                // A disc as wide as the line at either end gives it round caps.
                Raylib.DrawCircleV(l.From * s, l.Thickness * s / 2f, ToRaylib(l.Color));
                Raylib.DrawCircleV(l.To * s, l.Thickness * s / 2f, ToRaylib(l.Color));
                break;
            // Empty text matches no case, so nothing is measured or baked for it.
            case PictureText t when t.Text.Length > 0:
                PaintText(t, s);
                break;
        }
    }

    private void PaintEllipse(Vector2 center, Vector2 radii, Raylib_cs.Color color)
    {
        int n = Segments(MathF.Max(radii.X, radii.Y));
        _fan.Clear();
        _fan.Add(center);
        // Running to n inclusive repeats the first rim point, which closes the outline: a radius
        // of 50 gives 40 segments, 42 points and 40 triangles.
        for (int i = 0; i <= n; i++)
        {
            float angle = MathF.Tau * i / n;
            _fan.Add(center + new Vector2(MathF.Cos(angle) * radii.X, MathF.Sin(angle) * radii.Y));
        }

        DrawFan(color);
    }

    private void PaintPolygon(PicturePolygon polygon, float s)
    {
        // The polygon's own first point becomes the hub, so the outline must be wholly visible
        // from it, as a convex one is.
        _fan.Clear();
        foreach (var point in polygon.Points)
        {
            _fan.Add(point * s);
        }

        DrawFan(ToRaylib(polygon.Color));
    }

    private void DrawFan(Raylib_cs.Color color)
    {
        var points = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_fan);
        // Five points give triangles 0-1-2, 0-2-3 and 0-3-4; fewer than three give none. Either
        // winding shows, because Paint turns culling off.
        for (int i = 1; i + 1 < points.Length; i++)
        {
            Raylib.DrawTriangle(points[0], points[i], points[i + 1], color);
        }
    }

    private void PaintText(PictureText text, float s)
    {
        float size = text.Size * s;
        var stock = fonts.For(size);
        var font = HeadlineFont(text.Text, size) ?? stock;
        float spacing = fonts.Spacing(size);
        var measured = NativeText.Measure(font, text.Text, size, spacing);
        // Measured with the very font that draws it, so the text is truly centred.
        var at = (text.Center * s) - (measured / 2f);
        NativeText.Draw(font, text.Text, at, size, spacing, ToRaylib(text.Color));
    }

    /// <summary>
    /// For text far bigger than the large font, the same font baked at the text's own size with only the text's
    /// letters (a few glyphs, so it is quick), so a headline stays sharp; null when the stock fonts serve.
    /// </summary>
    private Font? HeadlineFont(string text, float size)
    {
        if (fonts.Path is not { } path || size <= FontLibrary.LargeSize * 1.25f)
        {
            return null;
        }

        int pixels = (int)MathF.Ceiling(size);
        // The text is part of the key because a baked font holds only that text's letters.
        foreach (var baked in _headlineFonts)
        {
            if (baked.Size == pixels && baked.Text == text)
            {
                return baked.Font;
            }
        }

        // Runes keep a surrogate pair as one code point, and repeats are dropped so each glyph is
        // baked once.
        var codepoints = new List<int>();
        foreach (var rune in text.EnumerateRunes())
        {
            if (!codepoints.Contains(rune.Value))
            {
                codepoints.Add(rune.Value);
            }
        }

        var font = Raylib.LoadFontEx(path, pixels, [.. codepoints], codepoints.Count);
        // A failed bake is not remembered, and the caller falls back to the stock font.
        if (!Raylib.IsFontValid(font) || font.GlyphCount == 0)
        {
            Raylib.UnloadFont(font);
            return null;
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _headlineFonts.Add((text, pixels, font));
        return font;
    }

    /// <summary>
    /// Call only after the batch is drawn, since queued glyphs still use these textures.
    /// </summary>
    private void ReleaseHeadlineFonts()
    {
        foreach (var baked in _headlineFonts)
        {
            Raylib.UnloadFont(baked.Font);
        }

        _headlineFonts.Clear();
    }
}
