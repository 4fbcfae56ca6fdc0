using System.Globalization;

namespace Carrera.Scripts;

/// <summary>The standings of a race: who is where, and how a place and a finishing time are written.</summary>
public static class Clasificacion
{
    /// <summary>
    /// The racers in finishing order: finishers by their time (ties keep the order they arrived in), then those
    /// still running, furthest first, then those the time limit stopped.
    /// </summary>
    public static IReadOnlyList<Corredor> Ordenar(IEnumerable<Corredor> corredores)
    {
        ArgumentNullException.ThrowIfNull(corredores);
        return [.. corredores
            .Select((c, orden) => (c, orden))
            .OrderBy(x => Grupo(x.c))
            .ThenBy(x => x.c.Segundos ?? 0f)
            .ThenByDescending(x => x.c.Segundos is null ? x.c.Avance : 0f)
            .ThenBy(x => x.orden)
            .Select(x => x.c)];
    }

    /// <summary>The player's place, counting from 1, in standings made by <see cref="Ordenar"/>; 0 when the player is not in them.</summary>
    public static int PuestoDelJugador(IReadOnlyList<Corredor> ordenados)
    {
        ArgumentNullException.ThrowIfNull(ordenados);
        for (int i = 0; i < ordenados.Count; i++)
        {
            if (ordenados[i].EsJugador)
            {
                return i + 1;
            }
        }

        return 0;
    }

    /// <summary>A place among so many racers, as the race's corner shows it: "2.º de 5".</summary>
    public static string TextoDelPuesto(int puesto, int total) =>
        string.Create(CultureInfo.InvariantCulture, $"{puesto}.º de {total}");

    /// <summary>A finishing time as minutes, seconds and tenths: "1:05.3"; tenths are cut, never rounded up past the real time.</summary>
    public static string TextoDelTiempo(float segundos) => TiempoDeCarrera.Texto(segundos, decimales: 1);

    private static int Grupo(Corredor c) => c.Segundos is not null ? 0 : c.FueraDeTiempo ? 2 : 1;
}
