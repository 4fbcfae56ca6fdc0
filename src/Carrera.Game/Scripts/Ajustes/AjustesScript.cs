using Carrera.Platform.Audio;
using Carrera.Platform.Input;
using Carrera.Platform.Scenes;
using Carrera.Platform.Settings;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>
/// The player's settings in the game: it applies them at every scene start (volumes, mute, frame rate, camera),
/// keeps the settings screen's texts up to date, and takes the screen's buttons and the F11 key. Every change
/// applies at once and goes to the settings file; the window follows the settings on its own.
/// </summary>
public partial class AjustesScript : Component
{
    public static AjustesScript? ajustesScript;

    /// <summary>The mute choice is read from the settings once per process, at the first scene load.</summary>
    private static bool SilencioLeido;

    public BarraDeAjuste BarraMusica = null!;
    public BarraDeAjuste BarraEfectos = null!;
    public BarraDeAjuste BarraSensibilidad = null!;
    public Label TextoPantallaCompleta = null!;
    public Label TextoTamanoVentana = null!;
    public Label TextoLimiteFotogramas = null!;
    public Label TextoSincronizacionVertical = null!;
    public Label TextoEscalaRender = null!;
    public Label TextoInvertirVertical = null!;
    public Label TextoMostrarFantasma = null!;
    public SceneObject BotonBorrarProgreso = null!;

    private SettingsStore _ajustes = null!;
    private long _versionMostrada = -1;
    private long _versionAplicada = -1;

    /// <summary>The settings now in force.</summary>
    public GameSettings Actuales => _ajustes.Current;

    internal static void ReiniciarEstadoDelProceso()
    {
        ajustesScript = null;
        SilencioLeido = false;
    }

    protected override void OnWake()
    {
        ajustesScript = this;
        _ajustes = Engine.GetSystem<SettingsStore>() ?? KeepInMemory();
        if (!SilencioLeido)
        {
            // Before any start hook, so the game manager's first sound check already knows the choice.
            SilencioLeido = true;
            GameManager.Silenciar = Actuales.Muted;
        }
    }

    protected override void OnStart()
    {
        // Progress is deleted from the menu only: in a race it would restart the race with no name.
        BotonBorrarProgreso.IsShown = GameManager.EsMenu;
        AplicarSiCambio(forzar: true);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.F11))
        {
            CambiarPantallaCompleta();
        }

        AplicarSiCambio(forzar: false);
    }

    /// <summary>Writes the mute choice to the settings file; the game manager calls it when the player flips it.</summary>
    public void GuardarSilencio() => Cambiar(s => s with { Muted = GameManager.Silenciar });

    /// <summary>Notes in the settings file that the intro has played whole, so later launches let the player skip it.</summary>
    public void GuardarIntroVista()
    {
        if (!AjustesDelJuego.De(Actuales).IntroYaVista)
        {
            Cambiar(s => AjustesDelJuego.Con(s, a => a with { IntroYaVista = true }));
        }
    }

    /// <summary>A host with no settings file (a test, a tool) still gets settings that hold across reloads, in memory.</summary>
    private SettingsStore KeepInMemory()
    {
        var store = new SettingsStore(Engine.Identity, Engine.GetSystem<GameSettings>() ?? new GameSettings(), filePath: null, Log);
        Engine.AddSystem(store);
        return store;
    }

    private void Cambiar(Func<GameSettings, GameSettings> cambio)
    {
        _ajustes.Update(cambio);
        AplicarSiCambio(forzar: false);
    }

    private void AplicarSiCambio(bool forzar)
    {
        long version = _ajustes.Version;
        if (forzar || version != _versionAplicada)
        {
            _versionAplicada = version;
            Aplicar(Actuales);
        }

        if (forzar || version != _versionMostrada)
        {
            _versionMostrada = version;
            Mostrar(Actuales);
        }
    }

    private void Aplicar(GameSettings ajustes)
    {
        Time.FrameRateTarget = ajustes.FrameRateCap == GameSettings.NoFrameRateCap ? -1 : ajustes.FrameRateCap;
        Time.VerticalSyncInterval = ajustes.VerticalSync ? 1 : 0;
        if (Engine.GetSystem<AudioSystem>() is { } audio)
        {
            audio.MusicVolume = ajustes.MusicVolume;
            audio.EffectsVolume = ajustes.EffectsVolume;
        }

        AplicarCamara(ajustes);
        AplicarControles(ajustes);
    }
}
