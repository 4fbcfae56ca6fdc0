using System.Collections;
using System.Globalization;
using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>
/// How every race ends: once a rival has won, the player has a limited time to finish (60 s, and the race runs at
/// least 150 s from the start signal), shown in a banner with its countdown; when it runs out the result panel opens as a loss with no prize. Also the standings,
/// live in the race's corner and in finishing order on the result panel (in GameManager.Puestos.cs).
/// </summary>
public partial class GameManager
{
    /// <summary>
    /// Seconds the player has to finish once the winner has. In <c>carrera simulate --course all --races 200</c>
    /// the rivals' own finishes spread over at most 31 s from their 10th to their 90th percentile, and the
    /// simulator's bot at its 90th percentile (a run with many falls) finishes at most 43 s after the rivals'
    /// 10th (Glaciar). A person who holds forward and presses jump at random moments is slower: with 45 s such a
    /// player ran out of time in 16 of 100 races on Glaciar and 26 on Volcán, with 60 s in 7 and 12. So 60 s,
    /// while no one stands before an endless race.
    /// </summary>
    public const float TiempoParaTerminar = 60f;

    /// <summary>
    /// Seconds after the start signal before which the winner's countdown never ends the race: a winner in 70 s leaves
    /// the player 80 s, not 60. A person who holds forward and presses jump at random moments takes 90 to 140 s over a
    /// course, and the rivals win in 65 to 95 s, so with the countdown alone such a player was stopped short in about
    /// one race in twenty while still on its way; past this the race is long enough that a stop is fair.
    /// </summary>
    public const float TiempoMinimoDeCarrera = 150f;

    private readonly List<(string Nombre, float Segundos)> Llegadas = [];
    private double? SalidaDeLaCarrera;
    private Routine? CoroutineCuentaAtrasFinal;
    private bool TiempoAgotado;

    /// <summary>Seconds of game time since the start signal (a pause stops them), or null before it.</summary>
    private float? SegundosDeCarrera => SalidaDeLaCarrera is { } salida ? (float)(Time.TimeExact - salida) : null;

    /// <summary>
    /// True while <c>carrera replay</c> plays a recording: the player is not in that race, so it has no time limit,
    /// no controls and no result of its own.
    /// </summary>
    private static bool EsRepeticion => MarcasPersonales.Repeticion is not null;

    /// <summary>True once the winner's time limit ran out before the player finished.</summary>
    public bool SeAcaboElTiempo => TiempoAgotado;

    /// <summary>Notes a finish with its time since the start signal; from the first one that is not the player's the countdown runs.</summary>
    private void AnotarLlegada(string nombre, bool primera)
    {
        Llegadas.Add((nombre, SegundosDeCarrera ?? 0f));
        if (primera && nombre != TextoVisible.Nombre(NombreDelJugador) && !TiempoAgotado && !EsRepeticion)
        {
            CoroutineCuentaAtrasFinal = StartRoutine(CuentaAtrasFinal());
        }

        MostrarPuestos();
    }

    /// <summary>The player finished: the countdown, if it ran, is over.</summary>
    private void DetenerCuentaAtrasFinal()
    {
        if (CoroutineCuentaAtrasFinal != null)
        {
            StopRoutine(CoroutineCuentaAtrasFinal);
            CoroutineCuentaAtrasFinal = null;
        }

        CanvasScript.canvasScript!.PanelCuentaFinal.IsShown = false;
    }

    /// <summary>
    /// The banner with the winner and the seconds left, counted in the race's own time (a pause holds it): the later of
    /// <see cref="TiempoParaTerminar"/> after the win and <see cref="TiempoMinimoDeCarrera"/> after the start signal.
    /// </summary>
    private IEnumerator CuentaAtrasFinal()
    {
        var canvas = CanvasScript.canvasScript!;
        double fin = Math.Max(Time.TimeExact + TiempoParaTerminar, (SalidaDeLaCarrera ?? Time.TimeExact) + TiempoMinimoDeCarrera);
        canvas.PanelCuentaFinal.IsShown = true;
        canvas.AvisoGanadorText.Text = "¡" + TextoVisible.Nombre(NombreDelGanador) + " ha ganado!";
        int mostrados = -1;
        while (Time.TimeExact < fin)
        {
            // The text changes once a second; writing it only then keeps the frames of the countdown free of new strings.
            int quedan = (int)Math.Ceiling(fin - Time.TimeExact);
            if (quedan != mostrados)
            {
                mostrados = quedan;
                canvas.CuentaFinalText.Text = string.Create(CultureInfo.InvariantCulture, $"Te quedan {quedan} s para llegar a la meta");
            }

            yield return null;
        }

        CoroutineCuentaAtrasFinal = null;
        AcabarPorTiempo();
    }

    /// <summary>The time ran out: the player stops where it stands and the result opens as a loss, with no prize.</summary>
    private void AcabarPorTiempo()
    {
        var canvas = CanvasScript.canvasScript!;
        TiempoAgotado = true;
        canvas.PanelCuentaFinal.IsShown = false;
        PlayerController.playerController!.Retirar();
        Log.Info("Se acabó el tiempo");
        CreateInstance(SoundManager.soundManager!.SonidoFinCarrera);
        canvas.PanelGanador.IsShown = true;
        canvas.GanadorText.Text = "El Ganador es: " + NombreDelGanador;
        canvas.PremioPorCarreraText.Text = "¡Se acabó el tiempo! No llegaste a la meta y esta vez no hay premio.";
        MostrarPuestos();
    }
}
