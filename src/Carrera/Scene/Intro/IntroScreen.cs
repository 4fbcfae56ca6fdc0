/*
 * Builds the overlay as one canvas object with four children, and hands each child's Image or
 * Label to the FadeIntroScript on the root as soon as it is made. Picture and Text create the
 * components; the artwork comes from TitleArt and StudioLogo, which paint it on first use and then
 * keep it.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Platform.Ui.Pictures;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The intro's overlay: above every screen, its background covering the menu, with the studio's
/// emblem and caption, and the title picture with the loading text.</summary>
internal static class IntroScreen
{
    /// <summary>Above the screens and the scene's fade-in.</summary>
    private const int SortOrder = 200;

    private const string Loading = "Cargando...";

    public static FadeIntroScript Build(Scene scene)
    {
        var root = scene.CreateObject("FadeIntro");
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        root.AddComponent<UiRect>().Stretch = true;
        // The full-screen background. It keeps the default click blocking, which Picture switches
        // off for the two images laid over it.
        root.AddComponent<Image>();
        var intro = root.AddComponent<FadeIntroScript>();

        var juego = scene.CreateObject("ImagenJuego", root);
        juego.AddComponent<UiRect>().Stretch = true;
        intro.ImagenJuego = Picture(juego, TitleArt.Get());
        intro.ImagenJuego.PictureFit = PictureFit.Cover;
        // Anchor y 1 is the bottom edge, so −95 lifts the text into the dark band that TitleArt
        // paints along its foot.
        intro.TextoCargando = Text(scene, root, "TextoCargando", Loading, new Vector2(0.5f, 1f), new Vector2(0f, -95f), 58f);

        var logo = scene.CreateObject("ImagenLogo", root);
        var rect = logo.AddComponent<UiRect>();
        rect.Offset = new Vector2(0f, -70f);
        rect.Size = new Vector2(StudioLogo.Side, StudioLogo.Side);
        intro.ImagenLogo = Picture(logo, StudioLogo.Get());
        intro.TextoLogo = Text(scene, root, "TextoLogo", StudioLogo.Caption, new Vector2(0.5f, 0.5f), new Vector2(0f, 290f), 76f);
        return intro;
    }

    private static Image Picture(SceneObject obj, Picture picture)
    {
        var image = obj.AddComponent<Image>();
        image.Picture = picture;
        image.BlocksClicks = false;
        return image;
    }

    private static Label Text(Scene scene, SceneObject parent, string name, string text, Vector2 anchor, Vector2 offset, float size)
    {
        var obj = scene.CreateObject(name, parent);
        var rect = obj.AddComponent<UiRect>();
        rect.Anchor = anchor;
        rect.Offset = offset;
        // The box grows with the font: size 58 gives a height of 92.8, size 76 gives 121.6.
        rect.Size = new Vector2(1400f, size * 1.6f);
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = Color.White;
        return label;
    }
}
