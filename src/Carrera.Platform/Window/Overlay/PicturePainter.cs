using Carrera.Platform.Ui.Pictures;
using Raylib_cs;
using Color = Carrera.Platform.Rendering.Color;
using RectangleF = System.Drawing.RectangleF;

namespace Carrera.Platform.Window.Overlay;

/// <summary>
/// Shows <see cref="Picture"/>s: each is painted once into a texture for the size it is shown at (twice that size,
/// then filtered down, which smooths its edges), kept while it is shown and released soon after it stops being shown.
/// </summary>
/// <remarks>
/// The texture holds premultiplied colour (painted with a separate alpha blend), so the picture fades as one whole
/// when drawn with a translucent tint, with no seams where its shapes overlap and no dark fringe at its edges.
/// </remarks>
internal sealed partial class PicturePainter(FontLibrary fonts) : IDisposable
{
    /// <summary>Texture pixels per screen pixel: two in each direction, averaged by the filter when drawn.</summary>
    private const int Supersampling = 2;

    /// <summary>Frames a picture may go unshown before its texture is released.</summary>
    private const int KeepFrames = 120;

    /// <summary>The widest texture painted; a larger picture is painted at this size and stretched.</summary>
    private const int MaxTextureSide = 4096;

    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    private readonly Dictionary<Picture, Painted> _painted = new(ReferenceEqualityComparer.Instance);
    private readonly List<Picture> _stale = [];
    private long _frame;
    private bool _paintedThisFrame;

    /// <summary>Draws a picture fitted to a screen rectangle, tinted by a colour; a transparent one is only painted, ready to show.</summary>
    public void Draw(Picture picture, RectangleF rect, PictureFit fit, Color tint)
    {
        float scaleX = rect.Width / picture.Size.X;
        float scaleY = rect.Height / picture.Size.Y;
        float scale = fit == PictureFit.Cover ? MathF.Max(scaleX, scaleY) : MathF.Min(scaleX, scaleY);
        int width = (int)MathF.Round(picture.Size.X * scale);
        int height = (int)MathF.Round(picture.Size.Y * scale);
        if (width <= 0 || height <= 0)
        {
            return;
        }

        // Where the whole picture lands, centred on the rectangle; covering, only the part inside the rectangle is drawn.
        var whole = new RectangleF(MathF.Round(rect.X + ((rect.Width - width) / 2f)), MathF.Round(rect.Y + ((rect.Height - height) / 2f)), width, height);
        var shown = fit == PictureFit.Cover ? RectangleF.Intersect(whole, rect) : whole;
        if (tint.A == 0)
        {
            // Painting takes a while on a software renderer: pictures not seen yet are painted one per frame, and none
            // in the very first frame, which the player waits for at start-up (an intro's logo fades in long after).
            if (_frame > 0 && (!_paintedThisFrame || IsPainted(picture, width, height)))
            {
                TextureFor(picture, width, height);
            }

            return;
        }

        var texture = TextureFor(picture, width, height);
        if (shown.Width <= 0f || shown.Height <= 0f)
        {
            return;
        }

        float texels = texture.Width / (float)width;

        // A painted texture is stored upside down: its rows count from the picture's foot, and a negative height flips them back.
        float fromFoot = (whole.Bottom - shown.Bottom) * texels;
        var source = new Rectangle((shown.X - whole.X) * texels, fromFoot, shown.Width * texels, -shown.Height * texels);
        float a = tint.A / 255f;
        var premultiplied = new Raylib_cs.Color((byte)(tint.R * a), (byte)(tint.G * a), (byte)(tint.B * a), tint.A);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(texture, source, new Rectangle(shown.X, shown.Y, shown.Width, shown.Height), Vector2.Zero, 0f, premultiplied);
        Raylib.EndBlendMode();
    }

    private void Paint(Picture picture, RenderTexture2D target, float scale)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling();
        foreach (var shape in picture.Shapes)
        {
            PaintShape(shape, scale);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        ReleaseHeadlineFonts();
    }
}
