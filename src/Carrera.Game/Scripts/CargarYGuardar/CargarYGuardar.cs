using Carrera.Platform.Scenes;
using Carrera.Saves;

namespace Carrera.Scripts;

/// <summary>
/// Loads the player's progress from the main save file once per run, at its first wake-up, and writes
/// it back whole on every change. It sits on the same scene object as <see cref="GameManager"/>.
/// </summary>
public partial class CargarYGuardar : Component
{
    internal const string NombreDelArchivo = "/datos.dat";

    private static readonly SaveSlot<DatosAGuardar> archivo = new(NombreDelArchivo, MainSaveFormat.Read, MainSaveFormat.Write);

    private string rutaArchivo = "";

    // Made once: a save comes with every coin picked up mid-race, and a new record or delegate for each would be garbage.
    private readonly DatosAGuardar datosActuales = new(0, null, false);
    private readonly Func<DatosAGuardar> leerDatosActuales;
    private readonly Action<DatosAGuardar> tomar;

    public CargarYGuardar()
    {
        leerDatosActuales = DatosActuales;
        tomar = Tomar;
    }

    /// <summary>
    /// Loads the main file into the game state; a missing, damaged or unreadable file yields the
    /// starting values (an unreadable one is left as it is and not overwritten until it reads).
    /// </summary>
    public void Cargar()
    {
        var leido = archivo.Load(rutaArchivo, Log);
        GameManager.PonerProgresoInicial();
        if (leido.Record is { } datos)
        {
            Tomar(datos);
        }
    }

    /// <summary>Writes the game state to the main file; a failed write is logged and the next save tries again.</summary>
    public void Guardar(GameManager gameManager)
    {
        ArgumentNullException.ThrowIfNull(gameManager);
        archivo.SaveProgress(rutaArchivo, Log, "No se pudo guardar la partida: no hay carpeta de datos.", leerDatosActuales, tomar);
    }

    protected override void OnWake()
    {
        rutaArchivo = archivo.PathFor(Engine);
        archivo.LoadOnce(Cargar);
    }

    /// <summary>The main file is read again at the next first wake-up, as in a new process.</summary>
    internal static void ReiniciarEstadoDelProceso() => archivo.Reset();

    /// <summary>The game state as the file keeps it, in the one record this component reuses for every save.</summary>
    private DatosAGuardar DatosActuales()
    {
        datosActuales.Copiar();
        return datosActuales;
    }

    /// <summary>
    /// Adds a record's progress to the game state: at the load onto the starting values; when a file that
    /// could not be read reads again, onto what this run earned meanwhile, so neither is lost.
    /// </summary>
    private void Tomar(DatosAGuardar datos)
    {
        int monedas = datos.Monedas;
        if (monedas < 0)
        {
            Log.Warning($"El archivo {rutaArchivo} guarda {monedas} monedas; se leen como 0.");
            monedas = 0;
        }

        GameManager.Monedas = Monedero.Sumar(GameManager.Monedas, monedas);

        // The game reads the empty name as "no name chosen yet"; an absent name means the same. A name the
        // player chose in this run is the newer choice and stays; a provisional one gives way to the saved name.
        if ((GameManager.NombreDelJugador.Length == 0 || GameManager.NombreProvisional) && !string.IsNullOrEmpty(datos.NombreDelJugador))
        {
            GameManager.NombreDelJugador = datos.NombreDelJugador;
            GameManager.NombreProvisional = false;
        }

        GameManager.AnunciosEliminadosComprado |= datos.AnunciosEliminadosComprado;
    }
}
