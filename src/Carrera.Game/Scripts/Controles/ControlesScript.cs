using Carrera.Platform.Input;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>
/// The controls screen: a row per action with two key places and two gamepad-button places. Pressing a place waits for
/// the next key (or button), which goes there unless the game keeps it or another action already has it; the message
/// line says which. "Restablecer" puts every action back to the game's own keys. The settings component keeps the choice.
/// </summary>
public class ControlesScript : Component
{
    /// <summary>How long a place waits for its key before it gives up, in seconds of real time (a paused race stops game time).</summary>
    private const float EsperaMaxima = 6f;

    /// <summary>The screen; while it is closed nothing waits for a key.</summary>
    public SceneObject Pantalla = null!;

    /// <summary>The places' labels, row by row: the key places, then the button places (<see cref="Controles.Huecos"/> of each).</summary>
    public Label[] Celdas = [];

    /// <summary>The line that says what the last press did.</summary>
    public Label Mensaje = null!;

    private KeyMap? mostrado;
    private (int Fila, int Columna)? esperando;
    private float limite;

    /// <summary>Columns per row: the key places, then the button places.</summary>
    public static int Columnas => 2 * Controles.Huecos;

    /// <summary>The place at <paramref name="fila"/>, <paramref name="columna"/> waits for the next key or button.</summary>
    public void Elegir(int fila, int columna)
    {
        var accion = Controles.Acciones[fila];
        bool tecla = columna < Controles.Huecos;
        Input.BeginCapture(tecla ? InputState.CaptureTarget.Key : InputState.CaptureTarget.GamepadButton);
        esperando = (fila, columna);
        limite = Time.UnscaledTime + EsperaMaxima;
        mostrado = null;
        Mensaje.Text = tecla ? $"Pulsa la tecla para «{accion.Nombre}»…" : $"Pulsa el botón del mando para «{accion.Nombre}»…";
    }

    /// <summary>Every action back to the game's own keys and buttons.</summary>
    public void Restablecer()
    {
        Cancelar();
        AjustesScript.ajustesScript?.RestablecerControles();
        Mensaje.Text = "Controles restablecidos.";
    }

    protected override void OnFrame()
    {
        if (esperando is { } lugar)
        {
            Esperar(lugar);
        }

        if (!ReferenceEquals(mostrado, Input.Keys))
        {
            Mostrar();
        }
    }

    private void Esperar((int Fila, int Columna) lugar)
    {
        if (!Pantalla.IsShownInTree)
        {
            Cancelar();
            Mensaje.Text = "";
            return;
        }

        if (Input.Capturing != InputState.CaptureTarget.None)
        {
            if (Time.UnscaledTime >= limite)
            {
                Cancelar();
                Mensaje.Text = "Sin cambios: no llegó ninguna pulsación.";
            }

            return;
        }

        esperando = null;
        mostrado = null;
        var accion = Controles.Acciones[lugar.Fila];
        KeyMap? nuevo = null;
        string mensaje = "Sin cambios.";
        if (Input.CapturedKey is { } tecla)
        {
            nuevo = Reasignacion.ConTecla(Input.Keys, accion, lugar.Columna, tecla, out mensaje);
        }
        else if (Input.CapturedButton is { } boton)
        {
            nuevo = Reasignacion.ConBoton(Input.Keys, accion, lugar.Columna - Controles.Huecos, boton, out mensaje);
        }

        Mensaje.Text = mensaje;
        if (nuevo != null)
        {
            AjustesScript.ajustesScript?.CambiarControles(nuevo);
        }
    }

    private void Cancelar()
    {
        if (esperando != null)
        {
            Input.CancelCapture();
            esperando = null;
            mostrado = null;
        }
    }

    private void Mostrar()
    {
        var mapa = Input.Keys;
        mostrado = mapa;
        for (int fila = 0; fila < Controles.Acciones.Count; fila++)
        {
            var binding = Controles.Acciones[fila].Leer(mapa);
            for (int hueco = 0; hueco < Controles.Huecos; hueco++)
            {
                Celdas[(fila * Columnas) + hueco].Text = hueco < binding.Keys.Count ? NombresDeControles.De(binding.Keys[hueco]) : "—";
                Celdas[(fila * Columnas) + Controles.Huecos + hueco].Text = hueco < binding.Buttons.Count ? NombresDeControles.De(binding.Buttons[hueco]) : "—";
            }
        }

        if (esperando is { } lugar)
        {
            Celdas[(lugar.Fila * Columnas) + lugar.Columna].Text = "…";
        }
    }
}
