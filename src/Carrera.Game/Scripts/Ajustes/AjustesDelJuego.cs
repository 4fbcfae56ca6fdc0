using Carrera.Platform.Settings;

namespace Carrera.Scripts;

/// <summary>
/// The settings that are the game's own rather than the platform's: the privacy-policy page, the ad units and their
/// keyword, and the race camera's feel. They are loaded with the platform's and travel in <see cref="GameSettings.Own"/>.
/// </summary>
public sealed record AjustesDelJuego
{
    /// <summary>The lowest camera sensitivity accepted, as a share of the camera's own.</summary>
    public const float SensibilidadCamaraMinima = 0.2f;

    /// <summary>The highest camera sensitivity accepted, as a share of the camera's own.</summary>
    public const float SensibilidadCamaraMaxima = 2f;

    /// <summary>
    /// The default privacy-policy page. The name lies under the reserved <c>.example</c> domain, so it can never
    /// lead to someone else's site; a release sets the published page in its settings.
    /// </summary>
    public const string PaginaPrivacidadPorDefecto = "https://carrera.example/privacidad";

    /// <summary>The privacy-policy page the menu opens in the browser.</summary>
    public string PaginaPrivacidad { get; init; } = PaginaPrivacidadPorDefecto;

    /// <summary>The ad unit the interstitial ads are requested for; the default is a test unit that pays nothing.</summary>
    public string UnidadIntersticial { get; init; } = "test-interstitial-carrera-0001";

    /// <summary>The ad unit the rewarded ads are requested for; the default is a test unit that pays nothing.</summary>
    public string UnidadRecompensada { get; init; } = "test-rewarded-carrera-0001";

    /// <summary>The keyword every ad request carries.</summary>
    public string PalabraClave { get; init; } = "carreras";

    /// <summary>How fast a drag turns the race camera, as a share of the camera's own speed (1 = as built).</summary>
    public float SensibilidadCamara { get; init; } = 1f;

    /// <summary>True when an upward drag tilts the race camera up instead of down.</summary>
    public bool InvertirArrastreVertical { get; init; }

    /// <summary>True when a race shows the course's best run as a see-through racer.</summary>
    public bool MostrarFantasma { get; init; } = true;

    /// <summary>The player's own keys and buttons, where they differ from the game's (<see cref="TextoDeControles"/>); null for none.</summary>
    public string? Controles { get; init; }

    /// <summary>
    /// True once the intro has played whole on an earlier launch: from then on a key, a click or a gamepad button
    /// skips it. Kept with the settings, not the progress, so the save files stay as they are.
    /// </summary>
    public bool IntroYaVista { get; init; }

    /// <summary>The game's own part of <paramref name="ajustes"/>; the defaults when there are no settings or they hold none.</summary>
    public static AjustesDelJuego De(GameSettings? ajustes) => ajustes?.OwnAs<AjustesDelJuego>() ?? new AjustesDelJuego();

    /// <summary><paramref name="ajustes"/> with the game's own part changed.</summary>
    public static GameSettings Con(GameSettings ajustes, Func<AjustesDelJuego, AjustesDelJuego> cambio)
    {
        ArgumentNullException.ThrowIfNull(ajustes);
        ArgumentNullException.ThrowIfNull(cambio);
        return ajustes with { Own = cambio(De(ajustes)) };
    }
}
