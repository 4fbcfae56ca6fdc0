using Carrera.Platform.Settings;
using Carrera.Saves;

namespace Carrera.Scripts;

/// <summary>The course's ghost: the best run, recorded in the race that set it and run again in the races after.</summary>
public partial class MarcasPersonales
{
    /// <summary>
    /// A recording to play instead of the saved ghost, for <c>carrera replay</c>: with one, races record nothing and
    /// keep no ghost.
    /// </summary>
    public static GrabacionFantasma? Repeticion;

    private void PrepararFantasma(string nombreDelCircuito)
    {
        if (Repeticion is { } repeticion)
        {
            Fantasma.Preparar(repeticion);
            return;
        }

        if (!AjustesDelJuego.De(Engine.GetSystem<GameSettings>()).MostrarFantasma || CarpetaDeDatos is not { } carpeta)
        {
            return;
        }

        string ruta = ArchivoFantasma.Ruta(carpeta, nombreDelCircuito);
        if (ArchivoFantasma.Leer(ruta, Log) is not { } grabacion)
        {
            return;
        }

        if (grabacion.Circuito != nombreDelCircuito)
        {
            Log.Warning($"El fantasma {ruta} es de otro circuito ({grabacion.Circuito}); esta carrera va sin fantasma.");
            return;
        }

        Fantasma.Preparar(grabacion);
    }

    private void SalirConFantasma()
    {
        if (Repeticion is null)
        {
            Grabador.Empezar();
        }

        Fantasma.Salir();
    }

    private void GuardarFantasma(GrabacionFantasma? recorrido)
    {
        if (recorrido is null || Repeticion is not null || CarpetaDeDatos is not { } carpeta)
        {
            return;
        }

        ArchivoFantasma.Guardar(ArchivoFantasma.Ruta(carpeta, recorrido.Circuito), recorrido, Log);
    }

    /// <summary>Every course's ghost goes with the bests it ran.</summary>
    private void BorrarFantasmas()
    {
        if (CarpetaDeDatos is not { } carpeta || SpawnPlataformaJuego.spawnPlataformaJuego is not { } plataformas)
        {
            return;
        }

        foreach (var circuito in plataformas.PlataformasJuego)
        {
            string ruta = ArchivoFantasma.Ruta(carpeta, circuito.Name);
            try
            {
                File.Delete(ruta);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"No se pudo borrar el fantasma {ruta} ({e.Message}).");
            }
        }
    }

    private string? CarpetaDeDatos => Engine.GetSystem<SaveDirectory>()?.Path;
}
