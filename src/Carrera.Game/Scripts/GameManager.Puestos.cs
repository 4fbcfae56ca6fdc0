using System.Globalization;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>
/// The standings: the player's place, live in the race's corner ("2.º de 5"), and every racer in finishing
/// order on the result panel. The corner is worked out every frame of a race, so that work reuses one list
/// and writes its text only when the place or the number of racers changes: a frame allocates nothing.
/// </summary>
public partial class GameManager
{
    /// <summary>The standings the corner is worked out from, filled again each frame.</summary>
    private readonly List<Corredor> PosicionesDelFrame = [];

    /// <summary>The result panel's rows as last written, and the text of its first row then.</summary>
    private readonly List<Corredor> FilasMostradas = [];
    private string? PrimeraFilaEscrita;

    /// <summary>The corner's text as last written, with the place and count it says.</summary>
    private (int Puesto, int Total, string? Texto) PuestoMostrado;

    /// <summary>The player's name as labels draw it, made once per name rather than once per racer and frame.</summary>
    private (string? De, string Visible) NombreVisibleDelJugador = (null, "");

    /// <summary>The standings now: every racer of the grid, in finishing order, those still running last.</summary>
    public IReadOnlyList<Corredor> Posiciones()
    {
        var corredores = new List<Corredor>();
        LlenarPosiciones(corredores);
        return corredores;
    }

    /// <summary>Puts the standings now into <paramref name="corredores"/>, which it empties first.</summary>
    private void LlenarPosiciones(List<Corredor> corredores)
    {
        corredores.Clear();
        string nombreDelJugador = NombreDelJugadorVisible();
        foreach (var (nombre, segundos) in Llegadas)
        {
            corredores.Add(new Corredor(nombre, nombre == nombreDelJugador, segundos));
        }

        var jugador = PlayerController.playerController;
        foreach (var objeto in SpawnJugadorScript.spawnJugadorScript?.Jugadores ?? [])
        {
            bool esJugador = jugador != null && objeto == jugador.Owner;

            // A rival that finished is gone, or going at the end of its frame, and the player that finished is
            // hidden: both are counted above. By the object, not the name: two rivals may carry the same one.
            if (objeto.IsDestroyed || objeto.IsPendingDestroy || (esJugador && !TiempoAgotado && !objeto.IsShown))
            {
                continue;
            }

            string nombre = esJugador ? nombreDelJugador : objeto.FindComponentInTree<WorldLabel>(includeInactive: true)?.Text ?? objeto.Name;
            corredores.Add(new Corredor(nombre, esJugador, null, -objeto.Position.Z, FueraDeTiempo: esJugador && TiempoAgotado));
        }

        Clasificacion.OrdenarEnSuSitio(corredores);
    }

    private string NombreDelJugadorVisible()
    {
        if (!ReferenceEquals(NombreVisibleDelJugador.De, NombreDelJugador))
        {
            NombreVisibleDelJugador = (NombreDelJugador, TextoVisible.Nombre(NombreDelJugador));
        }

        return NombreVisibleDelJugador.Visible;
    }

    /// <summary>Each frame from the start signal: the player's place in the race's corner, and once the result is up its standings.</summary>
    private void ActualizarPuestoEnCarrera()
    {
        var canvas = CanvasScript.canvasScript;
        if (EsMenu || SalidaDeLaCarrera is null || canvas is null)
        {
            return;
        }

        // A rival's finish is told in its trigger hook, before the rival marks itself gone; by the frame hooks it has.
        if (canvas.PanelGanador.IsShown)
        {
            MostrarPuestos();
            return;
        }

        LlenarPosiciones(PosicionesDelFrame);
        int puesto = Math.Max(1, Clasificacion.PuestoDelJugador(PosicionesDelFrame));
        int total = PosicionesDelFrame.Count;

        // The label is compared too: whatever else writes it (a new race's screen) gets its text written again.
        if (puesto != PuestoMostrado.Puesto || total != PuestoMostrado.Total || !ReferenceEquals(canvas.PuestoText.Text, PuestoMostrado.Texto))
        {
            PuestoMostrado = (puesto, total, Clasificacion.TextoDelPuesto(puesto, total));
            canvas.PuestoText.Text = PuestoMostrado.Texto;
        }
    }

    /// <summary>
    /// The result panel's rows: place, name and time of every racer; refreshed at each finish while the panel is up.
    /// The rows are written only when what they say changes (a racer passes another, one finishes): the panel stays up
    /// for the rest of the race, and new texts every frame would be garbage every frame.
    /// </summary>
    private void MostrarPuestos()
    {
        var canvas = CanvasScript.canvasScript!;
        if (!canvas.PanelGanador.IsShown)
        {
            return;
        }

        LlenarPosiciones(PosicionesDelFrame);
        if (FilasIguales(canvas))
        {
            return;
        }

        var posiciones = PosicionesDelFrame;
        for (int i = 0; i < canvas.PuestosNombres.Length; i++)
        {
            bool hay = i < posiciones.Count;
            canvas.PuestosNombres[i].Text = hay ? FilaDelNombre(i + 1, posiciones[i]) : "";
            if (i < canvas.PuestosTiempos.Length)
            {
                canvas.PuestosTiempos[i].Text = hay ? FilaDelTiempo(posiciones[i]) : "";
            }
        }

        FilasMostradas.Clear();
        FilasMostradas.AddRange(posiciones);
        PrimeraFilaEscrita = canvas.PuestosNombres.Length > 0 ? canvas.PuestosNombres[0].Text : null;
    }

    /// <summary>Whether the rows shown say what the standings now would: the same racers in the same order, with the same times.</summary>
    private bool FilasIguales(CanvasScript canvas)
    {
        // The first row is compared too: whatever else writes the rows (a new race's screen) gets them written again.
        if (FilasMostradas.Count != PosicionesDelFrame.Count || canvas.PuestosNombres.Length == 0
            || !ReferenceEquals(canvas.PuestosNombres[0].Text, PrimeraFilaEscrita))
        {
            return false;
        }

        for (int i = 0; i < FilasMostradas.Count; i++)
        {
            var antes = FilasMostradas[i];
            var ahora = PosicionesDelFrame[i];
            if (!string.Equals(antes.Nombre, ahora.Nombre, StringComparison.Ordinal) || antes.EsJugador != ahora.EsJugador
                || antes.Segundos != ahora.Segundos || antes.FueraDeTiempo != ahora.FueraDeTiempo)
            {
                return false;
            }
        }

        return true;
    }

    private static string FilaDelNombre(int puesto, Corredor corredor) =>
        string.Create(CultureInfo.InvariantCulture, $"{puesto}.º  {NombreEnLaTabla(corredor)}");

    /// <summary>The player's row says so; a player with no name yet (a race started from the command line) is just "Tú".</summary>
    private static string NombreEnLaTabla(Corredor corredor) =>
        !corredor.EsJugador ? corredor.Nombre
        : corredor.Nombre.Length == 0 ? "Tú"
        : corredor.Nombre + " (tú)";

    private static string FilaDelTiempo(Corredor corredor) =>
        corredor.Segundos is { } segundos ? Clasificacion.TextoDelTiempo(segundos)
        : corredor.FueraDeTiempo ? "fuera de tiempo"
        : "en carrera";
}
