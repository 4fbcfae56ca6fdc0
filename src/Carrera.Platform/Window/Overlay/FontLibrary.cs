using Carrera.Platform.Logging;
using Raylib_cs;

namespace Carrera.Platform.Window.Overlay;

/// <summary>
/// The overlay's fonts: one system font baked twice, at a small size for body text and a large one for titles,
/// so text stays crisp from captions to headlines; raylib's built-in font (which covers Latin-1) when the
/// machine has no usable font.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    private const int SmallSize = 40;
    private const int LargeSize = 104;
    private readonly bool _ownsFonts;

    public FontLibrary(Log log)
    {
        var path = SystemFonts.FindBoldSans();
        if (path != null)
        {
            var codepoints = GlyphSet.Codepoints;
            Small = Raylib.LoadFontEx(path, SmallSize, codepoints, codepoints.Length);
            Large = Raylib.LoadFontEx(path, LargeSize, codepoints, codepoints.Length);
            if (Raylib.IsFontValid(Small) && Raylib.IsFontValid(Large) && Small.GlyphCount > 0 && Large.GlyphCount > 0)
            {
                _ownsFonts = true;
                Path = path;
                foreach (var font in (ReadOnlySpan<Font>)[Small, Large])
                {
                    var texture = font.Texture;
                    Raylib.GenTextureMipmaps(ref texture);
                    Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
                }

                return;
            }

            Raylib.UnloadFont(Small);
            Raylib.UnloadFont(Large);
        }

        log.Warning("No system font could be loaded; the overlay uses the built-in pixel font.");
        Small = Raylib.GetFontDefault();
        Large = Small;
        IsBuiltIn = true;
    }

    /// <summary>The font file both sizes were baked from, or null for the built-in font.</summary>
    public string? Path { get; }

    /// <summary>The font for text up to about twice its baked size.</summary>
    public Font Small { get; }

    /// <summary>The font for big text.</summary>
    public Font Large { get; }

    /// <summary>True when the built-in pixel font stands in.</summary>
    public bool IsBuiltIn { get; }

    /// <summary>The font to draw text of this pixel size with.</summary>
    public Font For(float size) => size <= SmallSize * 1.25f ? Small : Large;

    /// <summary>Space between letters at this size: none for the system font, the built-in font's own spacing for it.</summary>
    public float Spacing(float size) => IsBuiltIn ? size / 10f : 0f;

    /// <inheritdoc />
    public void Dispose()
    {
        if (_ownsFonts)
        {
            Raylib.UnloadFont(Small);
            Raylib.UnloadFont(Large);
        }
    }
}
