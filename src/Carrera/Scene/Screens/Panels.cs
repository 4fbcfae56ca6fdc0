using Carrera.Platform.Scenes;

namespace Carrera.Content;

/// <summary>
/// The overlay's screens, made up front in drawing order (later ones draw on top and take clicks
/// first) so that any screen's buttons can open any other. Each starts hidden; the game or a
/// button shows it.
/// </summary>
internal sealed class Panels
{
    private Panels(Overlay ui, SceneObject root)
    {
        Monedas = ui.Screen(root, "Monedas", modal: false);
        PanelControles = ui.Screen(root, "PanelControles", modal: false);
        MenuPrincipal = ui.Screen(root, "MenuPrincipal", modal: false);
        NombreDelJugador = ui.Screen(root, "NombreDelJugador", modal: false);
        PanelBuscandoSesion = ui.Screen(root, "PanelBuscandoSesion", modal: false);
        PanelContadorIniciar = ui.Screen(root, "PanelContadorIniciar", modal: false);
        PanelMejorTiempo = ui.Screen(root, "PanelMejorTiempo", modal: false);
        PanelGanador = ui.Screen(root, "PanelGanador", modal: true);
        PanelPausa = ui.Screen(root, "PanelPausa", modal: true);
        PanelTienda = ui.Screen(root, "PanelTienda", modal: true);
        PanelOpciones = ui.Screen(root, "PanelOpciones", modal: true);
        PanelAyudaControles = ui.Screen(root, "PanelAyudaControles", modal: true);
        PanelConfirmarBorrado = ui.Screen(root, "PanelConfirmarBorrado", modal: true);
        PanelAvisoPrivacidad = ui.Screen(root, "PanelAvisoPrivacidad", modal: true);
        IniciandoSesion = ui.Screen(root, "IniciandoSesion", modal: true);
        PanelSeleccionarNombre = ui.Screen(root, "PanelSeleccionarNombre", modal: true);
        PanelRecompensaAnuncio = ui.Screen(root, "PanelRecompensaAnuncio", modal: true);
        PanelConexionInterrumpida = ui.Screen(root, "PanelConexionInterrumpida", modal: false);
    }

    public SceneObject Monedas { get; }

    public SceneObject PanelControles { get; }

    public SceneObject MenuPrincipal { get; }

    /// <summary>The start line's best-time card: under the pause panel, which can open during the countdown.</summary>
    public SceneObject PanelMejorTiempo { get; }

    public SceneObject NombreDelJugador { get; }

    public SceneObject PanelBuscandoSesion { get; }

    public SceneObject PanelContadorIniciar { get; }

    public SceneObject PanelGanador { get; }

    public SceneObject PanelPausa { get; }

    public SceneObject PanelTienda { get; }

    public SceneObject PanelOpciones { get; }

    /// <summary>The controls page of the settings: every action with its key, mouse and gamepad binding.</summary>
    public SceneObject PanelAyudaControles { get; }

    public SceneObject PanelConfirmarBorrado { get; }

    /// <summary>The privacy-policy address, for a player whose browser did not open.</summary>
    public SceneObject PanelAvisoPrivacidad { get; }

    public SceneObject IniciandoSesion { get; }

    public SceneObject PanelSeleccionarNombre { get; }

    public SceneObject PanelRecompensaAnuncio { get; }

    public SceneObject PanelConexionInterrumpida { get; }

    public static Panels Create(Overlay ui, SceneObject root) => new(ui, root);
}
