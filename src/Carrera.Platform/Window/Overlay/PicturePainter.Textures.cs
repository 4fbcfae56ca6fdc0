/*
 * Keeps painted textures in _painted, keyed by picture, and repaints one when its size on screen
 * changes. TextureFor returns the kept texture or paints a new one, stamping the entry with the
 * _frame counter either way. EndFrame advances that counter and releases entries whose stamp has
 * grown too old; Dispose releases whatever is left.
 */
using Carrera.Platform.Ui.Pictures;
using Raylib_cs;

namespace Carrera.Platform.Window.Overlay;

/// <summary>The painted textures: one per picture and size, kept while shown, released after a while unseen.</summary>
internal sealed partial class PicturePainter
{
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
            // A picture last shown in frame 10 is kept through count 130 and goes at 131.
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

        // Still set here when the same picture was painted at another size; its entry is about to
        // be replaced.
        if (painted != null)
        {
            Raylib.UnloadRenderTexture(painted.Target);
        }

        // Twice the screen size until the longer side would pass the limit: 1000 by 500 paints at
        // 2000 by 1000, while 8192 by 4096 shrinks by half to 4096 by 2048.
        float scale = MathF.Min(Supersampling, MaxTextureSide / (float)Math.Max(width, height));
        var target = Raylib.LoadRenderTexture(Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
        Paint(picture, target, target.Texture.Width / picture.Size.X);
        _paintedThisFrame = true;
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _painted[picture] = new Painted(target, width, height) { LastShown = _frame };
        return target.Texture;
    }

    private sealed class Painted(RenderTexture2D target, int width, int height)
    {
        public RenderTexture2D Target { get; } = target;

        /// <summary>
        /// The size asked for on screen, not the texture's, as that is what lookups compare.
        /// </summary>
        public int Width { get; } = width;

        public int Height { get; } = height;

        public long LastShown { get; set; }
    }
}
