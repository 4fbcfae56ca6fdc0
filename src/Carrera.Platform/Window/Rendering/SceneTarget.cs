using Raylib_cs;

namespace Carrera.Platform.Window.Rendering;

/// <summary>
/// The texture the 3D scene is drawn into under a render scale, then stretched over the window with bilinear
/// filtering before the overlay is drawn at the window's own size. Made again when the size it is asked for changes.
/// </summary>
internal sealed class SceneTarget : IDisposable
{
    private RenderTexture2D _texture;
    private bool _made;

    /// <summary>Starts drawing into a texture of this size.</summary>
    public void Begin(int width, int height)
    {
        if (!_made || _texture.Texture.Width != width || _texture.Texture.Height != height)
        {
            Free();
            _texture = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(_texture.Texture, TextureFilter.Bilinear);
            _made = true;
        }

        Raylib.BeginTextureMode(_texture);
    }

    /// <summary>Ends drawing into the texture and stretches it over a screen of this size.</summary>
    public void EndAndShow(int screenWidth, int screenHeight)
    {
        Raylib.EndTextureMode();
        var texture = _texture.Texture;

        // A render texture's rows run bottom up: the source rectangle's negative height turns it the right way.
        var source = new Rectangle(0f, 0f, texture.Width, -texture.Height);
        Raylib.DrawTexturePro(texture, source, new Rectangle(0f, 0f, screenWidth, screenHeight), Vector2.Zero, 0f, Color.White);
    }

    /// <inheritdoc />
    public void Dispose() => Free();

    private void Free()
    {
        if (_made)
        {
            Raylib.UnloadRenderTexture(_texture);
            _made = false;
        }
    }
}
