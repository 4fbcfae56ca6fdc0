using Carrera.Platform.Logging;
using Raylib_cs;

namespace Carrera.Platform.Window.Overlay;

/// <summary>
/// The overlay's fonts: one system font baked twice, at a small size for body text and a large one for titles,
/// so text stays crisp from captions to headlines; raylib's built-in font (which covers Latin-1) when the
/// machine has no usable font. The glyphs are rendered on a worker thread (<see cref="FontBake"/>); the fonts
/// are put on the graphics card the first time the overlay needs them.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    /// <summary>Pixel size of the font for body text.</summary>
    public const int SmallSize = 40;

    /// <summary>Pixel size of the font for titles; text much bigger than this is best baked at its own size.</summary>
    public const int LargeSize = 104;

    private readonly Log _log;
    private Task<FontBake?>? _bake;
    private bool _ownsFonts;
    private bool _builtIn;
    private Font _small;
    private Font _large;

    /// <param name="log">Where a missing font is reported.</param>
    /// <param name="bake">The font being rendered; see <see cref="FontBake.Start"/>.</param>
    public FontLibrary(Log log, Task<FontBake?> bake)
    {
        _log = log;
        _bake = bake;
    }

    /// <summary>The font file both sizes were baked from, or null for the built-in font.</summary>
    public string? Path { get; private set; }

    /// <summary>The font for text up to about twice its baked size.</summary>
    public Font Small => Ready()._small;

    /// <summary>The font for big text.</summary>
    public Font Large => Ready()._large;

    /// <summary>True when the built-in pixel font stands in.</summary>
    public bool IsBuiltIn => Ready()._builtIn;

    /// <summary>The font to draw text of this pixel size with.</summary>
    public Font For(float size) => size <= SmallSize * 1.25f ? Small : Large;

    /// <summary>Space between letters at this size: none for the system font, the built-in font's own spacing for it.</summary>
    public float Spacing(float size) => IsBuiltIn ? size / 10f : 0f;

    /// <inheritdoc />
    public void Dispose()
    {
        if (_bake != null)
        {
            // Never uploaded: free what the worker made, once it is done.
            if (_bake.Wait(TimeSpan.FromSeconds(10)) && _bake.Result is { } unused)
            {
                unused.Small.Free();
                unused.Large.Free();
            }

            _bake = null;
        }

        if (_ownsFonts)
        {
            Raylib.UnloadFont(_small);
            Raylib.UnloadFont(_large);
            _ownsFonts = false;
        }
    }

    private FontLibrary Ready()
    {
        if (_bake == null)
        {
            return this;
        }

        var baked = _bake.GetAwaiter().GetResult();
        _bake = null;
        if (baked != null)
        {
            _small = baked.Small.Upload();
            _large = baked.Large.Upload();
            if (Raylib.IsFontValid(_small) && Raylib.IsFontValid(_large))
            {
                _ownsFonts = true;
                Path = baked.Path;
                foreach (var font in (ReadOnlySpan<Font>)[_small, _large])
                {
                    Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                }

                return this;
            }

            Raylib.UnloadFont(_small);
            Raylib.UnloadFont(_large);
        }

        _log.Warning("No system font could be loaded; the overlay uses the built-in pixel font.");
        _small = Raylib.GetFontDefault();
        _builtIn = true;
        _large = _small;
        return this;
    }
}
