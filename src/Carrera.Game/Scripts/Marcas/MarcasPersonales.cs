using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Saves;

namespace Carrera.Scripts;

/// <summary>
/// The player's best finish time on each course: shown on the start line, beaten at the finish ("¡Nuevo récord!")
/// and kept in a file of its own in the data folder, read once per run and written whole when a best falls.
/// It sits on the same scene object as <see cref="GameManager"/>, which tells it when a race is released and
/// when the player finishes.
/// </summary>
/// <remarks>
/// A race's time is the game manager's: from the countdown's release to the player's touch of the finish, in scaled
/// game time, so a paused race does not count its pause.
/// </remarks>
public partial class MarcasPersonales : Component
{
    public static MarcasPersonales? marcasPersonales;

    internal const string NombreDelArchivo = "/MejoresTiempos.json";

    private static readonly SaveSlot<BestTimes> archivo = new(NombreDelArchivo, BestTimesFormat.Read, BestTimesFormat.Write);
    private static readonly Dictionary<string, float> mejores = new(StringComparer.Ordinal);

    /// <summary>The card on the start line with the course's best; shown from the scene start to the release.</summary>
    public SceneObject PanelMejorTiempo = null!;
    public Label MejorTiempoText = null!;

    /// <summary>The result panel's line with the race time and, when it fell, "¡Nuevo récord!".</summary>
    public Label RecordText = null!;

    /// <summary>Records the player's run, kept as the course's ghost when it sets a best.</summary>
    public GrabadorFantasma Grabador = null!;

    /// <summary>The see-through racer that runs the course's best again.</summary>
    public FantasmaScript Fantasma = null!;

    private string rutaArchivo = "";
    private string? circuito;
    private bool enCarrera;

    /// <summary>The best time on <paramref name="nombreDelCircuito"/> in seconds, or null when it has none yet.</summary>
    public static float? MejorTiempo(string nombreDelCircuito) =>
        mejores.TryGetValue(nombreDelCircuito, out float segundos) ? segundos : null;

    /// <summary>The course of this race is built: the start line shows its best.</summary>
    public void PrepararSalida(string nombreDelCircuito)
    {
        circuito = nombreDelCircuito;
        enCarrera = false;
        MejorTiempoText.Text = MejorTiempo(nombreDelCircuito) is float mejor
            ? "Récord: " + TiempoDeCarrera.Texto(mejor)
            : "Aún sin récord en este circuito";
        PanelMejorTiempo.IsShown = true;
        PrepararFantasma(nombreDelCircuito);
    }

    /// <summary>The countdown released the racers: the race's clock starts and the start line's card goes.</summary>
    public void Salida()
    {
        enCarrera = true;
        PanelMejorTiempo.IsShown = false;
        SalirConFantasma();
    }

    /// <summary>
    /// The player touched the finish <paramref name="segundos"/> after the release: the result panel gets the race
    /// time, and a time below the course's best becomes the new best, saved at once with its run as the ghost.
    /// </summary>
    /// <returns>True when the time is a new best.</returns>
    public bool Llegada(float? segundos)
    {
        // A finish with no race running (a second call for the same race, a race not released) has no time to tell,
        // and a replay's race is only for watching.
        if (circuito is null || !enCarrera || segundos is not float tiempo || Repeticion is not null)
        {
            return false;
        }

        enCarrera = false;
        var recorrido = Grabador.Parar(circuito, tiempo);
        float? anterior = MejorTiempo(circuito);
        if (anterior is float mejor && mejor <= tiempo)
        {
            RecordText.Text = $"Tu tiempo: {TiempoDeCarrera.Texto(tiempo)}   Récord: {TiempoDeCarrera.Texto(mejor)}";
            return false;
        }

        mejores[circuito] = tiempo;
        RecordText.Text = "¡Nuevo récord! " + TiempoDeCarrera.Texto(tiempo);
        Guardar();
        GuardarFantasma(recorrido);
        return true;
    }

    /// <summary>Forgets every best, in memory and in the file: the player deleted their progress.</summary>
    public void Borrar()
    {
        mejores.Clear();
        Guardar();
        BorrarFantasmas();
    }

    protected override void OnWake()
    {
        marcasPersonales = this;
        rutaArchivo = archivo.PathFor(Engine);
        archivo.LoadOnce(Cargar);
    }

    /// <summary>The file is read again at the next first wake-up, as in a new process.</summary>
    internal static void ReiniciarEstadoDelProceso()
    {
        marcasPersonales = null;
        Repeticion = null;
        mejores.Clear();
        archivo.Reset();
    }
}
