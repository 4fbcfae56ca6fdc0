/*
 * Opens the settings from the main menu or the pause panel and checks where focus lands, what
 * labels and the settings store hold, and which panel is visible after each step. Every test
 * creates its own PartidaConAjustes, starts a game from it and disposes it at the end. For
 * reachability, BotonesNavegables says which buttons should take focus and Recorrer gathers those
 * that really do. The last test measures screen rectangles instead of sending navigation input.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Platform.Ui;

namespace Carrera.Tests.Scripts.Ajustes;

/// <summary>The settings screen and the controls page without a mouse: every control in reach of the keyboard and the gamepad.</summary>
[Collection("EstadoDelJuego")]
public sealed class AjustesNavegacionTests
{
    /// <summary>
    /// Names go into a set, so two navigable buttons sharing a name would count as one, both in the
    /// comparison and in the number of presses derived from it.
    /// </summary>
    private static HashSet<string> BotonesNavegables(Partida partida, string panel) =>
    [
        .. partida.Host.Get(panel).FindComponentsInTree<Button>().Where(b => b.Navigable).Select(b => b.Owner.Name),
    ];

    /// <summary>
    /// Notes the focused button after each press, not before the first. A press that leaves nothing
    /// focused uses up a turn without failing, so the caller must allow some spare ones.
    /// </summary>
    private static HashSet<string> Recorrer(Partida partida, Action pulsar, int veces)
    {
        var vistos = new HashSet<string>();
        for (int i = 0; i < veces; i++)
        {
            pulsar();
            if (partida.Host.Ui().FocusedButton is { } foco)
            {
                vistos.Add(foco.Owner.Name);
            }
        }

        return vistos;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opciones_ConTecladoOMando_SeLleganTodosLosControles(bool mando)
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();
        PartidaConAjustes.AbrirOpciones(partida);
        var esperados = BotonesNavegables(partida, "PanelOpciones");

        // Two presses more than there are buttons leave a margin, for instance for a first press
        // that only brings focus into the panel.
        var vistos = Recorrer(partida, () => Pulsar(partida, mando), esperados.Count + 2);

        // Sets have no order, so both are sorted first. Equality works both ways: no button is
        // missed, and focus never strays to one outside the panel's navigable set.
        Assert.Equal(esperados.Order(), vistos.Order());
        Assert.Contains("BotonMusicaMas", vistos);
        Assert.Contains("BotonCerrarOpciones", vistos);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BotonConFoco_AlActivarlo_CambiaElAjuste(bool mando)
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();
        PartidaConAjustes.AbrirOpciones(partida);
        // Focus is set directly, so a failure here points to activation and not to the way focus
        // moves.
        partida.Host.Ui().Focus(partida.Host.Get("BotonEfectosMenos").GetComponent<Button>());

        if (mando)
        {
            partida.Host.PressButton(GamepadButton.South);
        }
        else
        {
            partida.Host.PressKey(Key.Enter);
        }

        // The label has a no-break space before the percent sign, so a plain space would not
        // match. The store keeps the same value as a fraction, 0.9 for 90 %.
        Assert.Equal("90\u00A0%", partida.Host.Label("TextoEfectos"));
        Assert.Equal(0.9f, PartidaConAjustes.Almacen(partida).Current.EffectsVolume);
    }

    [Fact]
    public void Controles_SeAbrenDesdeOpcionesYEscapeVuelveAOpciones()
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();
        PartidaConAjustes.AbrirOpciones(partida);

        Assert.True(partida.Host.Click("BotonControles"));
        Assert.True(partida.Host.IsVisible("PanelAyudaControles"));
        Assert.False(partida.Host.IsVisible("PanelOpciones"));
        Assert.Equal("Espacio", partida.Host.Label("BotonSaltarTecla1Texto"));

        // Going back closes one level at a time: Escape returns from the controls to the settings,
        // then East on the gamepad returns from there to the main menu.
        partida.Host.PressKey(Key.Escape);
        Assert.False(partida.Host.IsVisible("PanelAyudaControles"));
        Assert.True(partida.Host.IsVisible("PanelOpciones"));
        partida.Host.PressButton(GamepadButton.East);
        Assert.False(partida.Host.IsVisible("PanelOpciones"));
        Assert.True(partida.Host.IsVisible("MenuPrincipal"));
    }

    [Fact]
    public void EnCarrera_LaPausaAbreOpcionesSinBorrarProgreso()
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar(enCarrera: true);
        // The pause panel is shown by hand, without going through the game's own pausing.
        partida.Host.Get("PanelPausa").IsShown = true;

        Assert.True(partida.Host.Click("BotonOpcionesPausa"));

        Assert.True(partida.Host.IsVisible("PanelOpciones"));
        Assert.False(partida.Host.IsVisible("BotonBorrarProgreso"));
        Assert.True(partida.Host.Click("BotonSensibilidadMas"));
        Assert.Equal("120\u00A0%", partida.Host.Label("TextoSensibilidad"));
        Assert.True(partida.Host.Click("BotonCerrarOpciones"));
        // Closing returns to the panel the settings were opened from, here the pause panel.
        Assert.True(partida.Host.IsVisible("PanelPausa"));
    }

    /// <summary>The buttons along the bottom of the settings screen fill the row evenly, the hidden "Borrar Progreso" leaving no gap.</summary>
    [Theory]
    [InlineData(false, new[] { "BotonControles", "BotonBorrarProgreso", "BotonPrivacidad", "BotonCerrarOpciones" })]
    [InlineData(true, new[] { "BotonControles", "BotonPrivacidad", "BotonCerrarOpciones" })]
    public void FilaDeBotones_LosVisiblesLaLlenanSinHueco(bool enCarrera, string[] visibles)
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar(enCarrera);
        if (enCarrera)
        {
            partida.Host.Get("PanelPausa").IsShown = true;
            Assert.True(partida.Host.Click("BotonOpcionesPausa"));
        }
        else
        {
            Assert.True(partida.Host.Click("BotonOpciones"));
        }

        var pantalla = new System.Numerics.Vector2(1280f, 720f);
        var filaDeBotones = partida.Host.Get("BotonControles").Parent!;
        var fila = UiLayout.ScreenRect(filaDeBotones, pantalla);
        // Hidden buttons are dropped and the rest sorted by left edge, so the names are compared
        // in the order seen on screen, not in child order.
        var botones = filaDeBotones.Children.Where(b => b.IsShownInTree).Select(b => (b.Name, Rect: UiLayout.ScreenRect(b, pantalla))).OrderBy(b => b.Rect.Left).ToList();

        Assert.Equal(visibles, botones.Select(b => b.Name));
        // The last argument is a number of decimal places, so edges may differ only by rounding.
        Assert.Equal(fila.Left, botones[0].Rect.Left, 2);
        Assert.Equal(fila.Right, botones[^1].Rect.Right, 2);
        // Pairs each button with its right-hand neighbour: four buttons give three gaps, three
        // give two. All must equal the first, and the first must be positive, since evenly
        // overlapping buttons would also have equal gaps.
        var huecos = botones.Zip(botones.Skip(1), (a, b) => b.Rect.Left - a.Rect.Right).ToList();
        Assert.All(huecos, h => Assert.Equal(huecos[0], h, 2));
        Assert.True(huecos[0] > 0f);
    }

    /// <summary>
    /// One step to the next control: right on the directional pad, or Tab on the keyboard.
    /// </summary>
    private static void Pulsar(Partida partida, bool mando)
    {
        if (mando)
        {
            partida.Host.PressButton(GamepadButton.DPadRight);
        }
        else
        {
            partida.Host.PressKey(Key.Tab);
        }
    }
}
