using Carrera.Saves;

namespace Carrera.Scripts;

/// <summary>The personal-bests file: read with the saves' care, written whole through a temporary file.</summary>
public partial class MarcasPersonales
{
    private void Cargar()
    {
        mejores.Clear();
        if (rutaArchivo.Length == 0)
        {
            return;
        }

        if (archivo.Load(rutaArchivo, Log).Record is { } leidos)
        {
            Tomar(leidos);
        }
    }

    private void Guardar() =>
        archivo.SaveProgress(rutaArchivo, Log, "No se pudieron guardar los récords: no hay carpeta de datos.", () => new BestTimes(new Dictionary<string, float>(mejores, StringComparer.Ordinal), []), Tomar);

    /// <summary>
    /// Takes a file's bests in: the better of the file's and this run's time on each course, so a file that reads
    /// again after a failure loses nothing of either. Each refused entry is named in one line.
    /// </summary>
    private void Tomar(BestTimes leidos)
    {
        foreach (string problema in leidos.Refused)
        {
            Log.Warning($"El archivo {rutaArchivo} trae un récord que no se usa ({problema}).");
        }

        foreach (var (nombre, segundos) in leidos.Seconds)
        {
            if (!mejores.TryGetValue(nombre, out float actual) || segundos < actual)
            {
                mejores[nombre] = segundos;
            }
        }
    }
}
