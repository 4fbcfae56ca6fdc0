using Raylib_cs;
using ViewProjection = Carrera.Platform.Rendering.ViewProjection;

namespace Carrera.Platform.Window.Rendering;

/// <summary>
/// The textures the 3D scene is drawn into under a render scale, then stretched over the window with bilinear
/// filtering before the overlay is drawn at the window's own size. Made again when the size they are asked for changes.
/// </summary>
/// <remarks>
/// When it shows the previous frame (for a software renderer) two textures take turns: a frame draws its scene
/// into one and stretches the other, which the frame before drew. Stretching the scene just drawn makes the driver
/// finish that scene before anything else of the frame can go on: Mesa's llvmpipe shades it on its drawing threads
/// while the game's thread waits (4 to 6 ms a race frame), and only then bins the stretch and the overlay. Stretching
/// the previous scene, which is long done, lets the drawing threads shade the new one while the game's thread goes on
/// with the overlay. The picture is a frame late, which at 60 frames per second is a sixtieth of a second; the view
/// handed back is that picture's, so labels over the world stay on what they follow.
/// </remarks>
internal sealed class SceneTarget : IDisposable
{
    private readonly RenderTexture2D[] _textures = new RenderTexture2D[2];
    private readonly ViewProjection?[] _views = new ViewProjection?[2];
    private readonly SceneTurns _turns;
    private readonly int _count;
    private bool _made;
    private Shader _stretch;

    /// <summary>Sets the textures up, to be made when first drawn into.</summary>
    /// <param name="showsPreviousFrame">True to stretch the scene drawn in the frame before instead of the one just drawn (see the remarks).</param>
    public SceneTarget(bool showsPreviousFrame)
    {
        _turns = new SceneTurns(showsPreviousFrame);
        _count = showsPreviousFrame ? 2 : 1;
    }

    /// <summary>Starts drawing into a texture of this size in the frame with this number (frames count up by one).</summary>
    public void Begin(int width, int height, long frame)
    {
        if (!_made || _textures[0].Texture.Width != width || _textures[0].Texture.Height != height)
        {
            Free();
            for (int i = 0; i < _count; i++)
            {
                _textures[i] = Raylib.LoadRenderTexture(width, height);
                Raylib.SetTextureFilter(_textures[i].Texture, TextureFilter.Bilinear);
            }

            _made = true;
        }

        _turns.Begin(frame);
        Raylib.BeginTextureMode(_textures[_turns.Drawing]);
    }

    /// <summary>Ends drawing into the texture and stretches a scene over a screen of this size.</summary>
    /// <param name="drawn">The view the scene just drawn was seen through.</param>
    /// <param name="screenWidth">The screen's width in pixels.</param>
    /// <param name="screenHeight">The screen's height in pixels.</param>
    /// <returns>The view of the scene stretched: the one just drawn, or the frame before's.</returns>
    public ViewProjection? EndAndShow(ViewProjection? drawn, int screenWidth, int screenHeight)
    {
        Raylib.EndTextureMode();
        _views[_turns.Drawing] = drawn;
        int shown = _turns.Shown;
        var texture = _textures[shown].Texture;

        // A render texture's rows run bottom up: the source rectangle's negative height turns it the right way. The
        // scene covers the whole window and is opaque, so nothing is blended: the window's old pixels are not read.
        var source = new Rectangle(0f, 0f, texture.Width, -texture.Height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        bool own = StretchShader() != null;
        if (own)
        {
            Raylib.BeginShaderMode(_stretch);
        }

        Raylib.DrawTexturePro(texture, source, new Rectangle(0f, 0f, screenWidth, screenHeight), Vector2.Zero, 0f, Color.White);
        if (own)
        {
            Raylib.EndShaderMode();
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        _turns.End();
        return _views[shown];
    }

    /// <inheritdoc />
    public void Dispose()
    {
        Free();
        if (_stretch.Id != 0 && _stretch.Id != Rlgl.GetShaderIdDefault())
        {
            Raylib.UnloadShader(_stretch);
        }
    }

    /// <summary>The stretch's own shader, compiled the first time a scene is stretched; null where it did not compile (raylib's own then serves).</summary>
    private Shader? StretchShader()
    {
        if (_stretch.Id == 0)
        {
            _stretch = Raylib.LoadShaderFromMemory(null, ShaderSources.StretchFragment);
        }

        return _stretch.Id != 0 && _stretch.Id != Rlgl.GetShaderIdDefault() ? _stretch : null;
    }

    private void Free()
    {
        if (_made)
        {
            for (int i = 0; i < _count; i++)
            {
                Raylib.UnloadRenderTexture(_textures[i]);
            }

            _made = false;
            _turns.Forget();
        }
    }
}
