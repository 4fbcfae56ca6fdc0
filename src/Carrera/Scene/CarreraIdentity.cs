using Carrera.Platform.Application;
using Carrera.Platform.Settings;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>
/// The game as the platform knows it: its name (from which its folders, the <c>CARRERA_</c> prefix of its environment
/// variables and its window's title follow), its own settings and its keys.
/// </summary>
public static class CarreraIdentity
{
    /// <summary>The game's name, which is also its window's title.</summary>
    public const string Name = "Carrera";

    /// <summary>The identity every host of the game runs with.</summary>
    public static GameIdentity Value { get; } = new()
    {
        Name = Name,
        Settings = OwnSettings.Of(new OwnSettingsTable<AjustesDelJuego>(new AjustesDelJuego())
            .Add(key: "privacyPolicyUrl", kind: SettingKinds.WebPage, get: static a => a.PaginaPrivacidad, set: static (a, v) => a with { PaginaPrivacidad = v! })
            .Add(key: "interstitialAdUnitId", kind: SettingKinds.PlainText, get: static a => a.UnidadIntersticial, set: static (a, v) => a with { UnidadIntersticial = v! })
            .Add(key: "rewardedAdUnitId", kind: SettingKinds.PlainText, get: static a => a.UnidadRecompensada, set: static (a, v) => a with { UnidadRecompensada = v! })
            .Add(key: "adKeyword", kind: SettingKinds.PlainText, get: static a => a.PalabraClave, set: static (a, v) => a with { PalabraClave = v! })
            .Add(
                key: "cameraSensitivity",
                kind: SettingKinds.Number(AjustesDelJuego.SensibilidadCamaraMinima, AjustesDelJuego.SensibilidadCamaraMaxima),
                get: static a => a.SensibilidadCamara,
                set: static (a, v) => a with { SensibilidadCamara = v })
            .Add(key: "invertVerticalDrag", kind: SettingKinds.Switch, get: static a => a.InvertirArrastreVertical, set: static (a, v) => a with { InvertirArrastreVertical = v })
            .Add(key: "showGhost", kind: SettingKinds.Switch, get: static a => a.MostrarFantasma, set: static (a, v) => a with { MostrarFantasma = v })
            .Add(key: "controls", kind: SettingKinds.PlainText, get: static a => a.Controles, set: static (a, v) => a with { Controles = v })
            .Add(key: "introSeen", kind: SettingKinds.Switch, get: static a => a.IntroYaVista, set: static (a, v) => a with { IntroYaVista = v })),
        Keys = DefaultKeys.Map,
    };
}
