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
        var ordenados = new List<Corredor>(corredores);
        OrdenarEnSuSitio(ordenados);
        return ordenados;
    }

    /// <summary>
    /// The same order as <see cref="Ordenar"/>, made in the list itself: the race's corner sorts its standings
    /// every frame, and this allocates nothing. An insertion sort, which keeps ties in the order they came in
    /// and is the quickest way for a grid of a few racers whose order seldom changes from one frame to the next.
    /// </summary>
    public static void OrdenarEnSuSitio(List<Corredor> corredores)
    {
        ArgumentNullException.ThrowIfNull(corredores);
        for (int i = 1; i < corredores.Count; i++)
        {
            var corredor = corredores[i];
            int j = i - 1;
            while (j >= 0 && Comparar(corredores[j], corredor) > 0)
            {
                corredores[j + 1] = corredores[j];
                j--;
            }

            corredores[j + 1] = corredor;
        }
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

    /// <summary>Places and fields up to this size keep their texts.</summary>
    private const int PuestosGuardados = 8;

    private static readonly string?[] TextosDePuesto = new string?[PuestosGuardados * PuestosGuardados];

    /// <summary>Forgets the texts kept, as a new process starts without them.</summary>
    public static void ReiniciarEstadoDelProceso() => Array.Clear(TextosDePuesto);

    /// <summary>A place among so many racers, as the race's corner shows it: "2.º de 5".</summary>
    public static string TextoDelPuesto(int puesto, int total)
    {
        // Made once for each place and field a race can have: the label changes all race long, and a new text
        // each time would allocate in the frames it changes.
        if (puesto is < 1 or > PuestosGuardados || total is < 1 or > PuestosGuardados)
        {
            return string.Create(CultureInfo.InvariantCulture, $"{puesto}.º de {total}");
        }

        ref string? texto = ref TextosDePuesto[((puesto - 1) * PuestosGuardados) + total - 1];
        return texto ??= string.Create(CultureInfo.InvariantCulture, $"{puesto}.º de {total}");
    }

    /// <summary>A finishing time as minutes, seconds and tenths: "1:05.3"; tenths are cut, never rounded up past the real time.</summary>
    public static string TextoDelTiempo(float segundos) => TiempoDeCarrera.Texto(segundos, decimales: 1);

    /// <summary>Finishers before those running before those stopped; finishers by time, runners furthest first.</summary>
    private static int Comparar(Corredor a, Corredor b)
    {
        int grupo = Grupo(a).CompareTo(Grupo(b));
        if (grupo != 0)
        {
            return grupo;
        }

        int tiempo = (a.Segundos ?? 0f).CompareTo(b.Segundos ?? 0f);
        return tiempo != 0 ? tiempo : (b.Segundos is null ? b.Avance : 0f).CompareTo(a.Segundos is null ? a.Avance : 0f);
    }

    private static int Grupo(Corredor c) => c.Segundos is not null ? 0 : c.FueraDeTiempo ? 2 : 1;
}
