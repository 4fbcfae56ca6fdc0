using System.Collections;
using System.Globalization;
using Carrera.Platform.Routines;

namespace Carrera.Scripts;

/// <summary>The race: session search, countdown and release, the finish, and the switches between modes.</summary>
public partial class GameManager
{
    private const string TextoContador = "La Ronda Comienza en: ";

    /// <summary>Enters race mode: the reloaded scene builds a course and searches for a session (with no course, back to the menu).</summary>
    public void ComenzarJuego()
    {
        // Without a course there is no race to enter; the scene said so in its load.
        if (SpawnPlataformaJuego.spawnPlataformaJuego is { HayPlataformas: false })
        {
            Scene.Reload();
            return;
        }

        EsMenu = false;
        Scene.Reload();
    }

    /// <summary>The simulated session search; the racers start joining once a session is "found".</summary>
    public IEnumerator TimepoPantallaConexion()
    {
        var canvas = CanvasScript.canvasScript!;
        canvas.PanelBuscandoSesion.IsShown = true;
        canvas.BuscandoSesionText.Text = "Buscando Sesion";
        yield return Wait.Seconds(Random.Range(2.5f, 10.1f));
        canvas.BuscandoSesionText.Text = "Sesion Encontrada, Esperando mas Jugadores";
        SpawnJugadorScript.spawnJugadorScript!.StartRoutine("InstanciarRivales");
        yield return Wait.Seconds(Random.Range(2.5f, 4.9f));
        canvas.BuscandoSesionText.Text = "Conectado";
    }

    /// <summary>The countdown 3, 2, 1 and the release of every racer; started by name once all racers have joined.</summary>
    public IEnumerator IniciarJuego()
    {
        var canvas = CanvasScript.canvasScript!;
        canvas.PanelBuscandoSesion.IsShown = false;
        yield return Wait.Seconds(Random.Range(1.1f, 2.5f));
        canvas.PanelContadorIniciar.IsShown = true;
        int contador = 3;
        yield return Wait.Seconds(1f);
        while (true)
        {
            canvas.TiempoContadorInicio.Text = TextoContador + contador.ToString(CultureInfo.InvariantCulture);
            CreateInstance(SoundManager.soundManager!.SonidoContador);
            contador--;
            if (contador < 0)
            {
                break;
            }

            yield return Wait.Seconds(1f);
        }

        CreateInstance(SoundManager.soundManager.SonidoSonidoInicio);
        canvas.BotonPausa.IsShown = true;
        canvas.BotonSalto.IsShown = true;
        canvas.PanelContadorIniciar.IsShown = false;
        canvas.PanelControles.IsShown = true;
        PlayerController.playerController!.StartRoutine("IniciarVelocidad");
        SpawnJugadorScript.spawnJugadorScript!.StartRoutine("ComenzarMovimiento");
    }

    /// <summary>
    /// A racer touched the finish. The first name of the race is the winner; a call with the player's
    /// name opens the result panel and pays the prize.
    /// </summary>
    public void Ganador(string Nombre)
    {
        if (!HayGanador)
        {
            NombreDelGanador = Nombre;
            HayGanador = true;
        }

        if (Nombre != NombreDelJugador)
        {
            return;
        }

        var canvas = CanvasScript.canvasScript!;
        CreateInstance(SoundManager.soundManager!.SonidoFinCarrera);
        canvas.PanelGanador.IsShown = true;
        canvas.GanadorText.Text = "El Ganador es: " + NombreDelGanador;
        if (NombreDelGanador == NombreDelJugador)
        {
            canvas.PremioPorCarreraText.Text = "Has Ganado la Carrera, obtuviste 300 monedas como premio ";
            SumarMonedas(300);
        }

        if (NombreDelGanador != NombreDelJugador)
        {
            canvas.PremioPorCarreraText.Text = "Perdiste pero ganaste 100 monedas por participar";
            SumarMonedas(100);
        }
    }

    /// <summary>Back to the menu, through an ad break when one is due.</summary>
    public void VolverAlMenu()
    {
        EsMenu = true;
        MostrarAnuncio();
        Scene.Reload();
    }

    /// <summary>Straight on to the next race, through an ad break when one is due.</summary>
    public void ContinuarSiguenteJuego()
    {
        MostrarAnuncio();
        Scene.Reload();
    }

    /// <summary>Back to the menu at once, without an ad break: the game lost the focus during a race.</summary>
    public void VoverAlMenuPerdiendoElEnfoque()
    {
        EsMenu = true;
        Scene.Reload();
    }

    /// <summary>Stores the name chosen in the name picker and saves; the menu shows it after the next reload.</summary>
    public void GuardarnombreSeleccionado(string Nombre)
    {
        NombreDelJugador = Nombre;
        cargarYGuardar.Guardar(this);
    }
}
