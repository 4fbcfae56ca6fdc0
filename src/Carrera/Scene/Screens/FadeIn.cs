using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>Every scene opens out of a short fade from dark; when it has faded, the overlay removes itself.</summary>
internal sealed class FadeIn : Component
{
    private const float Duration = 0.5f;
    private Image _image = null!;
    private float _elapsed;

    /// <summary>The fade's own overlay, above every other screen, letting clicks through.</summary>
    public static void Build(Scene scene)
    {
        var fade = scene.CreateObject("Fade");
        fade.AddComponent<Canvas>().SortOrder = 100;
        fade.AddComponent<UiRect>().Stretch = true;
        var image = fade.AddComponent<Image>();
        image.Color = Color.FromHex("#140A2A");
        image.BlocksClicks = false;
        fade.AddComponent<FadeScript>();
        fade.AddComponent<FadeIn>();
    }

    protected override void OnWake() => _image = GetComponent<Image>()!;

    protected override void OnFrame()
    {
        _elapsed += Time.UnscaledDeltaTime;
        float t = Math.Clamp(_elapsed / Duration, 0f, 1f);
        _image.Color = _image.Color.WithAlpha(1f - (t * t * (3f - (2f * t))));
        if (t >= 1f)
        {
            GetComponent<FadeScript>()!.DestruirFade();
        }
    }
}
