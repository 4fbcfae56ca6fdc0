using Raylib_cs;

namespace Carrera.Platform.Window.Overlay;

/// <summary>
/// The overlay's font rasterised on a worker thread while the window opens and the scene is built: finding the
/// font file, rendering every glyph at both sizes and packing them into atlas images is processor work only,
/// and the slowest part of a start-up. Only the upload of the atlases to the graphics card waits for the main
/// thread (<see cref="FontLibrary"/>).
/// </summary>
internal sealed unsafe class FontBake
{
    /// <summary>Pixels of empty space around each glyph in the atlas, as raylib leaves for filtering.</summary>
    public const int Padding = 4;

    private FontBake(string path, Baked small, Baked large)
    {
        Path = path;
        Small = small;
        Large = large;
    }

    /// <summary>The font file.</summary>
    public string Path { get; }

    /// <summary>The glyphs at the small size.</summary>
    public Baked Small { get; }

    /// <summary>The glyphs at the large size.</summary>
    public Baked Large { get; }

    /// <summary>Starts finding and rasterising the font; the task's result is null when no usable font was found.</summary>
    public static Task<FontBake?> Start(int smallSize, int largeSize) => Task.Run(() => Bake(smallSize, largeSize));

    private static FontBake? Bake(int smallSize, int largeSize)
    {
        var path = SystemFonts.FindBoldSans();
        if (path == null)
        {
            return null;
        }

        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var small = Rasterise(file, smallSize);
        var large = Rasterise(file, largeSize);
        if (small is { } s && large is { } l)
        {
            return new FontBake(path, s, l);
        }

        small?.Free();
        large?.Free();
        return null;
    }

    private static Baked? Rasterise(byte[] file, int size)
    {
        var codepoints = GlyphSet.Codepoints;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
        {
            var glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
            if (glyphs == null)
            {
                return null;
            }

            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);

            // Each glyph's own picture is in the atlas now, and drawing and measuring text read only the atlas, the
            // rectangles and the glyphs' offsets: the pictures would stay resident all run long (about a megabyte).
            for (int i = 0; i < codepoints.Length; i++)
            {
                Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }

            // The smaller copies that keep scaled-down text smooth, made here rather than by the driver at upload.
            Raylib.ImageMipmaps(&atlas);
            return new Baked(size, codepoints.Length, (nint)glyphs, (nint)recs, atlas);
        }
    }

    /// <summary>One size of the font: raylib's glyph records and the atlas image, not yet on the graphics card.</summary>
    internal readonly record struct Baked(int Size, int Count, nint Glyphs, nint Recs, Image Atlas)
    {
        /// <summary>The font, its atlas uploaded; the main thread only, with the window open. The atlas image is freed.</summary>
        public Font Upload()
        {
            var font = new Font
            {
                BaseSize = Size,
                GlyphCount = Count,
                GlyphPadding = Padding,
                Texture = Raylib.LoadTextureFromImage(Atlas),
                Recs = (Rectangle*)Recs,
                Glyphs = (GlyphInfo*)Glyphs,
            };
            Raylib.UnloadImage(Atlas);
            return font;
        }

        /// <summary>Frees what was baked, for a bake that is not used.</summary>
        public void Free()
        {
            Raylib.UnloadFontData((GlyphInfo*)Glyphs, Count);
            Raylib.MemFree((void*)Recs);
            Raylib.UnloadImage(Atlas);
        }
    }
}
