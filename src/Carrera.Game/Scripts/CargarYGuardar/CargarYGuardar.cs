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

    private static bool primeraVez = true;

    private string rutaArchivo = "";

    /// <summary>Loads the main file into the game state; a missing or damaged file yields the starting values.</summary>
    public void Cargar()
    {
        var leido = rutaArchivo.Length == 0
            ? SaveFileLoad<DatosAGuardar>.Missing
            : SaveFile.Load(rutaArchivo, MainSaveFormat.Read, Log);
        if (leido.Record is { } datos)
        {
            GameManager.Monedas = datos.Monedas;

            // The game reads the empty name as "no name chosen yet"; an absent name means the same.
            GameManager.NombreDelJugador = datos.NombreDelJugador ?? "";
            GameManager.AnunciosEliminadosComprado = datos.AnunciosEliminadosComprado;
        }
        else
        {
            GameManager.Monedas = 0;
            GameManager.NombreDelJugador = "";
            GameManager.AnunciosEliminadosComprado = false;
        }
    }

    /// <summary>Writes the game state to the main file; a failed write is logged and the next save tries again.</summary>
    public void Guardar(GameManager gameManager)
    {
        var datos = new DatosAGuardar(gameManager);
        if (rutaArchivo.Length == 0)
        {
            Log.Error("No se pudo guardar la partida: no hay carpeta de datos.");
            return;
        }

        SaveFile.Save(rutaArchivo, stream => MainSaveFormat.Write(stream, datos), Log);
    }

    protected override void OnWake()
    {
        rutaArchivo = SavePath.For(Engine, NombreDelArchivo);
        if (primeraVez)
        {
            Cargar();
            primeraVez = false;
        }
    }

    /// <summary>The main file is read again at the next first wake-up, as in a new process.</summary>
    internal static void ReiniciarEstadoDelProceso() => primeraVez = true;
}
