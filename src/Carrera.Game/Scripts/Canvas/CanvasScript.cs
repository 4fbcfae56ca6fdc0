using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>
/// The screen overlay: every panel, label and button other components show, hide or write to,
/// reached through one singleton, and the handlers the scene's buttons are bound to.
/// </summary>
public partial class CanvasScript : Component
{
    public static CanvasScript? canvasScript;

    public SceneObject PanelControles = null!;
    public SceneObject MenuPrincipal = null!;
    public SceneObject IniciandoSesion = null!;
    public Label TextoComprobandoConexion = null!;
    public SceneObject PuntosComprobandoConexion = null!;
    public SceneObject PanelBuscandoSesion = null!;
    public Label BuscandoSesionText = null!;
    public SceneObject PanelContadorIniciar = null!;
    public Label TiempoContadorInicio = null!;
    public SceneObject Monedas = null!;
    public Label MonedasText = null!;
    public Label MonedasTiendaText = null!;

    /// <summary>The player's coins on the main menu.</summary>
    public Label MonedasMenuText = null!;
    public SceneObject BotonPausa = null!;

    /// <summary>The pause panel over a race: "Continuar", the settings and the way back to the menu.</summary>
    public SceneObject PanelPausa = null!;
    public SceneObject NombreDelJugador = null!;
    public Label NombreDelJugadorText = null!;
    public SceneObject PanelSeleccionarNombre = null!;
    public SceneObject PanelGanador = null!;
    public SceneObject PanelTienda = null!;
    public Label GanadorText = null!;
    public Label PremioPorCarreraText = null!;

    /// <summary>The result panel's standings, one row per racer: the place and name, and the time.</summary>
    public Label[] PuestosNombres = [];
    public Label[] PuestosTiempos = [];

    /// <summary>The player's live place in the race's corner ("2.º de 5"), shown from the start signal.</summary>
    public SceneObject Puesto = null!;
    public Label PuestoText = null!;

    /// <summary>The banner once a rival has won: who, and the seconds the player has left to finish.</summary>
    public SceneObject PanelCuentaFinal = null!;
    public Label AvisoGanadorText = null!;
    public Label CuentaFinalText = null!;
    public Button BotonComprarQuitarAnuncios = null!;
    public Label TextoEliminarAnuncios = null!;
    public SceneObject PanelRecompensaAnuncio = null!;
    public SceneObject PanelAvisoPrivacidad = null!;
    public Label TextoAvisoPrivacidad = null!;
    public Button BotonVerAnuncio = null!;
    public Label TextoVerAnuncio = null!;
    public SceneObject PanelConexionInterrumpida = null!;
    public SceneObject BotonSalto = null!;
    public Label ActivarDesactivarSonidoText = null!;
    public Label ActivarDesactivarSonidoTextOpciones = null!;
    /// <summary>
    /// The index here is the Numero given to SeleccionarNombrePlayer; with more labels than names
    /// in the table, the picker logs an error and fills none.
    /// </summary>
    public Label[] TextosParaNombres = [];
    /// <summary>
    /// Also holds the picker's state: GuardarNombreSeleccionado saves this text unless it equals
    /// SinEleccion.
    /// </summary>
    public Label NombreSelecciobadoFinalPlayer = null!;
    public Joystick DynamicJoystickMovimiento = null!;

    protected override void OnWake() => canvasScript = this;
}
