/*
 * Pins the names by which the game is known from outside: its folders, environment prefix, window
 * title, and the file key and variable of each listed setting. The folder and settings tests pass
 * a lookup function in place of the process environment, so their answers come from the test
 * itself. The settings test loads one value through the file and again through its variable, then
 * compares both results with each other and with the defaults.
 */
using Carrera.Content;
using Carrera.Platform.Application;
using Carrera.Platform.Settings;
using Carrera.Scripts;
using Carrera.Tests.Saves;

namespace Carrera.Tests.Scene;

/// <summary>The names players and scripts rely on stay as the README's Settings table gives them, whatever layer holds each setting.</summary>
public class CarreraIdentityTests
{
    [Fact]
    public void Identity_FoldersPrefixAndTitle_AsTheGameHasAlwaysUsed()
    {
        var game = CarreraIdentity.Value;

        Assert.Equal(("Carrera", "carrera", "carrera", "CARRERA_", "Carrera"), (game.Name, game.FolderName, game.Command, game.EnvironmentPrefix, game.WindowTitle));
    }

    [LinuxFact]
    public void Folders_OnLinux_UnderTheXdgFoldersNamedCarrera()
    {
        // Only HOME is answered, so XDG_DATA_HOME and XDG_CONFIG_HOME come back null and the
        // expected paths are the fallbacks under the home directory.
        Func<string, string?> entorno = static n => n == "HOME" ? "/home/ana" : null;

        Assert.Equal("/home/ana/.local/share/carrera", UserFolders.DataDirectory(CarreraIdentity.Value, entorno));
        Assert.Equal("/home/ana/.config/carrera", UserFolders.ConfigDirectory(CarreraIdentity.Value, entorno));
    }

    /// <summary>
    /// Each row holds the value as a JSON literal, quotes included for strings. It must differ from
    /// the setting's default, or the NotEqual check below fails.
    /// </summary>
    [Theory]
    [InlineData("probeUrl", "CARRERA_PROBE_URL", "\"http://127.0.0.1:9/\"")]
    [InlineData("privacyPolicyUrl", "CARRERA_PRIVACY_POLICY_URL", "\"https://otra.example/privacidad\"")]
    [InlineData("interstitialAdUnitId", "CARRERA_INTERSTITIAL_AD_UNIT_ID", "\"unidad-1\"")]
    [InlineData("rewardedAdUnitId", "CARRERA_REWARDED_AD_UNIT_ID", "\"unidad-2\"")]
    [InlineData("adKeyword", "CARRERA_AD_KEYWORD", "\"obstaculos\"")]
    [InlineData("adLoadSeconds", "CARRERA_AD_LOAD_SECONDS", "2.5")]
    [InlineData("adFillRate", "CARRERA_AD_FILL_RATE", "0.5")]
    [InlineData("adOpenFailureRate", "CARRERA_AD_OPEN_FAILURE_RATE", "0.5")]
    [InlineData("windowWidth", "CARRERA_WINDOW_WIDTH", "1000")]
    [InlineData("windowHeight", "CARRERA_WINDOW_HEIGHT", "600")]
    [InlineData("windowX", "CARRERA_WINDOW_X", "10")]
    [InlineData("windowY", "CARRERA_WINDOW_Y", "20")]
    [InlineData("fullscreen", "CARRERA_FULLSCREEN", "true")]
    [InlineData("frameRateCap", "CARRERA_FRAME_RATE_CAP", "30")]
    [InlineData("verticalSync", "CARRERA_VERTICAL_SYNC", "true")]
    [InlineData("musicVolume", "CARRERA_MUSIC_VOLUME", "0.5")]
    [InlineData("effectsVolume", "CARRERA_EFFECTS_VOLUME", "0.5")]
    [InlineData("muted", "CARRERA_MUTED", "true")]
    [InlineData("cameraSensitivity", "CARRERA_CAMERA_SENSITIVITY", "1.5")]
    [InlineData("invertVerticalDrag", "CARRERA_INVERT_VERTICAL_DRAG", "true")]
    [InlineData("showGhost", "CARRERA_SHOW_GHOST", "false")]
    [InlineData("controls", "CARRERA_CONTROLS", "\"saltar=E,Pad.South\"")]
    [InlineData("gamepadMappings", "CARRERA_GAMEPAD_MAPPINGS", "\"030000005e040000e002000000000000,Mando,a:b0,b:b1,platform:Linux,\"")]
    [InlineData("logLevel", "CARRERA_LOG_LEVEL", "\"info\"")]
    public void Setting_ReadUnderItsFileKeyAndItsVariable_TheSameValueEither(string clave, string variable, string json)
    {
        using var carpeta = new TemporaryDirectory();
        string archivo = Path.Combine(carpeta.Path, SettingsLoader.FileName);
        File.WriteAllText(archivo, $$"""{ "{{clave}}": {{json}} }""");
        // A variable carries bare text: "unidad-1" loses its JSON quotes here, while 2.5 or true
        // has none to lose.
        string texto = json.Trim('"');

        var delArchivo = SettingsLoader.Load(CarreraIdentity.Value, archivo, static _ => null);
        // A null path leaves the file out, and only the variable under test is answered.
        var delEntorno = SettingsLoader.Load(CarreraIdentity.Value, null, n => n == variable ? texto : null);
        var porDefecto = SettingsLoader.Load(CarreraIdentity.Value, null, static _ => null).Settings;

        Assert.Empty(delArchivo.Problems);
        Assert.Empty(delEntorno.Problems);
        // Without this check, a key and a variable that were both ignored would give equal
        // defaults and still pass the comparison below.
        Assert.NotEqual(porDefecto, delArchivo.Settings);
        Assert.Equal(delArchivo.Settings, delEntorno.Settings);
    }

    [Fact]
    public void Defaults_TheGamesOwnSettings_LoadedBesideThePlatforms()
    {
        var cargados = SettingsLoader.Load(CarreraIdentity.Value, null, static _ => null).Settings;

        Assert.Equal(new AjustesDelJuego(), cargados.OwnAs<AjustesDelJuego>());
        // The comparison above would still hold if a default changed in the class itself; these
        // literals pin the values.
        Assert.Equal(
            ("https://carrera.example/privacidad", "test-interstitial-carrera-0001", "test-rewarded-carrera-0001", "carreras", 1f, false),
            (AjustesDelJuego.De(cargados).PaginaPrivacidad, AjustesDelJuego.De(cargados).UnidadIntersticial, AjustesDelJuego.De(cargados).UnidadRecompensada,
                AjustesDelJuego.De(cargados).PalabraClave, AjustesDelJuego.De(cargados).SensibilidadCamara, AjustesDelJuego.De(cargados).InvertirArrastreVertical));
    }
}
