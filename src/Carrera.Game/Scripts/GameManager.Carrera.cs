using System.Collections;
using System.Globalization;
using Carrera.Platform.Routines;

namespace Carrera.Scripts;

/// <summary>The race: session search, countdown and release, the finish, and the switches between modes.</summary>
public partial class GameManager
{
    private const string TextoContador = "La Ronda Comienza en: ";

    // The simulated session search: how long "Buscando Sesion" shows, how long the racers are awaited after a
    // session is "found", and the pause between the last racer joining and the countdown, in seconds.
    private const float BusquedaMinima = 2.5f;
    private const float BusquedaMaxima = 10.1f;
    private const float EsperaDeJugadoresMinima = 2.5f;
    private const float EsperaDeJugadoresMaxima = 4.9f;
    private const float PausaAntesDelContadorMinima = 1.1f;
    private const float PausaAntesDelContadorMaxima = 2.5f;

    /// <summary>The countdown's first number; it ticks once a second down to 0, the release.</summary>
    private const int InicioDelContador = 3;

    /// <summary>Coins for winning the race, and for finishing it behind the winner.</summary>
    private const int PremioGanador = 300;
    private const int PremioParticipar = 100;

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
        yield return Wait.Seconds(Random.Range(BusquedaMinima, BusquedaMaxima));
        canvas.BuscandoSesionText.Text = "Sesion Encontrada, Esperando mas Jugadores";
        SpawnJugadorScript.spawnJugadorScript!.StartRoutine(nameof(SpawnJugadorScript.InstanciarRivales));
        yield return Wait.Seconds(Random.Range(EsperaDeJugadoresMinima, EsperaDeJugadoresMaxima));
        canvas.BuscandoSesionText.Text = "Conectado";
    }

    /// <summary>The countdown 3, 2, 1 and the release of every racer; started by name once all racers have joined.</summary>
    public IEnumerator IniciarJuego()
    {
        var canvas = CanvasScript.canvasScript!;
        canvas.PanelBuscandoSesion.IsShown = false;
        yield return Wait.Seconds(Random.Range(PausaAntesDelContadorMinima, PausaAntesDelContadorMaxima));
        canvas.PanelContadorIniciar.IsShown = true;
        int contador = InicioDelContador;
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
        SalidaDeLaCarrera = Time.TimeExact;
        canvas.Puesto.IsShown = true;
        canvas.PanelContadorIniciar.IsShown = false;
        marcasPersonales.Salida();
        if (EsRepeticion)
        {
            // A replay is only watched: no controls to touch, and the hidden player stays at the start.
            canvas.PanelControles.IsShown = false;
            canvas.Monedas.IsShown = false;
        }
        else
        {
            canvas.BotonPausa.IsShown = true;
            canvas.BotonSalto.IsShown = true;
            canvas.PanelControles.IsShown = true;
            PlayerController.playerController!.StartRoutine(nameof(PlayerController.IniciarVelocidad));
        }

        SpawnJugadorScript.spawnJugadorScript!.StartRoutine(nameof(SpawnJugadorScript.ComenzarMovimiento));
    }

    /// <summary>
    /// A racer touched the finish. The first name of the race is the winner; a call with the player's
    /// name opens the result panel and pays the prize. Once the winner's time limit has run out the
    /// player is out of the race, and a finish only takes its place in the standings.
    /// </summary>
    /// <remarks>
    /// Racers call with the text of their name label, which for the player is the saved name cleaned for
    /// drawing (control characters out, a long name cut): the player's name is compared in that same form.
    /// </remarks>
    public void Ganador(string Nombre)
    {
        bool primera = !HayGanador;
        if (!HayGanador)
        {
            NombreDelGanador = Nombre;
            HayGanador = true;
        }

        string jugador = TextoVisible.Nombre(NombreDelJugador);
        if (Nombre != jugador || TiempoAgotado || EsRepeticion)
        {
            AnotarLlegada(Nombre, primera);
            return;
        }

        var canvas = CanvasScript.canvasScript!;
        DetenerCuentaAtrasFinal();
        CreateInstance(SoundManager.soundManager!.SonidoFinCarrera);
        canvas.PanelGanador.IsShown = true;
        canvas.GanadorText.Text = "El Ganador es: " + NombreDelGanador;
        marcasPersonales.Llegada(SegundosDeCarrera);
        if (NombreDelGanador == jugador)
        {
            canvas.PremioPorCarreraText.Text = string.Create(CultureInfo.InvariantCulture, $"Has Ganado la Carrera, obtuviste {PremioGanador} monedas como premio ");
            SumarMonedas(PremioGanador);
        }

        if (NombreDelGanador != jugador)
        {
            canvas.PremioPorCarreraText.Text = string.Create(CultureInfo.InvariantCulture, $"Perdiste pero ganaste {PremioParticipar} monedas por participar");
            SumarMonedas(PremioParticipar);
        }

        AnotarLlegada(Nombre, primera);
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
        NombreProvisional = false;
        cargarYGuardar.Guardar(this);
    }
}
