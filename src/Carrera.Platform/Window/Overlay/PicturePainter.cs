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
            // Painting takes a while on a software renderer: pictures not seen yet are painted one per frame.
            if (!_paintedThisFrame || IsPainted(picture, width, height))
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

    /// <summary>Releases the textures of pictures not shown for a while; call once per frame, after drawing.</summary>
    public void EndFrame()
    {
        _frame++;
        _paintedThisFrame = false;
        if (_painted.Count == 0)
        {
            return;
        }

        _stale.Clear();
        foreach (var (picture, painted) in _painted)
        {
            if (_frame - painted.LastShown > KeepFrames)
            {
                _stale.Add(picture);
            }
        }

        foreach (var picture in _stale)
        {
            Raylib.UnloadRenderTexture(_painted[picture].Target);
            _painted.Remove(picture);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var painted in _painted.Values)
        {
            Raylib.UnloadRenderTexture(painted.Target);
        }

        _painted.Clear();
    }

    private bool IsPainted(Picture picture, int width, int height) =>
        _painted.TryGetValue(picture, out var painted) && painted.Width == width && painted.Height == height;

    private Texture2D TextureFor(Picture picture, int width, int height)
    {
        if (_painted.TryGetValue(picture, out var painted) && painted.Width == width && painted.Height == height)
        {
            painted.LastShown = _frame;
            return painted.Target.Texture;
        }

        if (painted != null)
        {
            Raylib.UnloadRenderTexture(painted.Target);
        }

        float scale = MathF.Min(Supersampling, MaxTextureSide / (float)Math.Max(width, height));
        var target = Raylib.LoadRenderTexture(Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
        Paint(picture, target, target.Texture.Width / picture.Size.X);
        _paintedThisFrame = true;
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _painted[picture] = new Painted(target, width, height) { LastShown = _frame };
        return target.Texture;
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

    private sealed class Painted(RenderTexture2D target, int width, int height)
    {
        public RenderTexture2D Target { get; } = target;

        public int Width { get; } = width;

        public int Height { get; } = height;

        public long LastShown { get; set; }
    }
}
