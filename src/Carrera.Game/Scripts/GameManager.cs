using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>
/// The game state that lives for the whole process, and the component that sets the scene up for
/// the current mode and runs the match flow: session search, countdown, finish and mode switches.
/// </summary>
public partial class GameManager : Component
{
    public static GameManager? gameManager;
    public static int Monedas;
    public static string NombreDelJugador = "";

    /// <summary>
    /// True while <see cref="NombreDelJugador"/> is a name the run gave a player who has chosen none (a race started
    /// straight from the command line): the race shows it and pays under it, and the save keeps no name for it.
    /// </summary>
    public static bool NombreProvisional;
    public static bool EsMenu = true;
    public static bool AnunciosEliminadosComprado;
    /// <summary>
    /// Seconds of play counted toward the next ad break; OnFrame adds to it until ad removal is
    /// bought, and a break, a rewarded ad or that purchase zeroes it.
    /// </summary>
    public static float TiempoDeJuego;
    public static bool Silenciar;
    /// <summary>
    /// These flags put the breaks in order. With 95 seconds played and no flag set, MostrarAnuncio
    /// takes the first break and zeroes the clock, so the 90-second check right after it fails.
    /// </summary>
    public static bool PrimerAnuncioVisto;
    public static bool SegundoAnuncioVisto;
    public static bool TercerAnuncioVisto;
    public static bool CuartoAnuncioVisto;

    /// <summary>The frame rate the game asks of the window, with vertical sync off.</summary>
    internal const int FotogramasPorSegundo = 60;

    /// <summary>How the player stands on the menu stage: turned toward the menu camera, in degrees about y.</summary>
    private const float GiroDelJugadorEnMenu = 77f;

    private CargarYGuardar cargarYGuardar = null!;
    private MarcasPersonales marcasPersonales = null!;
    private Camera? MainCamera;
    /// <summary>
    /// Per race: only the first call to Ganador sets the winner, and later finishers leave it
    /// alone.
    /// </summary>
    private bool HayGanador;
    private string NombreDelGanador = "";

    /// <summary>Puts the game state back to its values at process start.</summary>
    internal static void ReiniciarEstadoDelProceso()
    {
        gameManager = null;
        PonerProgresoInicial();
        EsMenu = true;
        TiempoDeJuego = 0f;
        Silenciar = false;
        PrimerAnuncioVisto = false;
        SegundoAnuncioVisto = false;
        TercerAnuncioVisto = false;
        CuartoAnuncioVisto = false;
    }

    /// <summary>
    /// The progress of a new player: no coins, no name chosen yet, ads not removed. A new process, a load before
    /// it adds the file's record and "Borrar Progreso" all start from here.
    /// </summary>
    internal static void PonerProgresoInicial()
    {
        Monedas = 0;
        NombreDelJugador = "";
        NombreProvisional = false;
        AnunciosEliminadosComprado = false;
    }

    protected override void OnWake()
    {
        gameManager = this;
        cargarYGuardar = GetComponent<CargarYGuardar>()
            ?? throw new InvalidOperationException("GameManager needs CargarYGuardar on the same scene object.");
        marcasPersonales = GetComponent<MarcasPersonales>()
            ?? throw new InvalidOperationException("GameManager needs MarcasPersonales on the same scene object.");
        MainCamera = BuscarCamaraPrincipal();
        AplicarSilencio();
        ArrancarTiempo();
        Time.VerticalSyncInterval = 0;
        Time.FrameRateTarget = FotogramasPorSegundo;
    }

    protected override void OnStart()
    {
        var canvas = CanvasScript.canvasScript!;
        if (EsMenu)
        {
            canvas.PanelControles.IsShown = false;
            canvas.MenuPrincipal.IsShown = true;
            canvas.NombreDelJugador.IsShown = true;
            canvas.Monedas.IsShown = false;
            PlayerController.playerController!.Owner.Rotation = Angles.FromEuler(0f, GiroDelJugadorEnMenu, 0f);
            CameraController.cameraController!.ActivarCamaraMenu();
            PlayerController.playerController.NombrePlayer.IsShown = false;
            Destroy(VerificarConexionInternetScript.verificarConexionInternetScript!.Owner);
            if (NombreDelJugador.Length == 0)
            {
                canvas.PanelSeleccionarNombre.IsShown = true;
                canvas.NombreDelJugadorText.Text = "Selecciona Nombre";
            }
        }

        if (!EsMenu)
        {
            canvas.PanelControles.IsShown = !EsRepeticion;
            canvas.MenuPrincipal.IsShown = false;
            canvas.Monedas.IsShown = !EsRepeticion;
            Destroy(SpawnPlataformaJuego.spawnPlataformaJuego!.PlataformaMenu);
            SpawnPlataformaJuego.spawnPlataformaJuego.DefinirPlataformasJuego();
            if (SpawnPlataformaJuego.spawnPlataformaJuego.CircuitoActual is { } circuito)
            {
                marcasPersonales.PrepararSalida(circuito);
            }

            canvas.NombreDelJugador.IsShown = false;
            Destroy(InternetComprobarInicioScript.internetComprobarInicioScript!.Owner);
            StartRoutine(TimepoPantallaConexion());
        }

        string monedas = ":" + TextoDeMonedas();
        canvas.MonedasText.Text = monedas;
        canvas.MonedasTiendaText.Text = monedas;
        canvas.MonedasMenuText.Text = monedas;
        if (NombreDelJugador.Length != 0)
        {
            var etiqueta = PlayerController.playerController!.NombrePlayer.FindComponentInTree<WorldLabel>(includeInactive: true);
            string visible = TextoVisible.Nombre(NombreDelJugador);
            if (etiqueta != null)
            {
                etiqueta.Text = visible;
            }

            canvas.NombreDelJugadorText.Text = visible;
        }

        if (AnunciosEliminadosComprado)
        {
            MostrarAnunciosEliminados();
        }

        VerificarSonido();
    }

    private Camera? BuscarCamaraPrincipal()
    {
        foreach (var camara in Scene.FindComponents<Camera>(includeInactive: true))
        {
            if (camara.IsMain)
            {
                return camara;
            }
        }

        return null;
    }
}
