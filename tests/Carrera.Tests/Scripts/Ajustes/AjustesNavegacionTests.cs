using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Platform.Ui;

namespace Carrera.Tests.Scripts.Ajustes;

/// <summary>The settings screen and the controls page without a mouse: every control in reach of the keyboard and the gamepad.</summary>
[Collection("EstadoDelJuego")]
public sealed class AjustesNavegacionTests
{
    private static HashSet<string> BotonesNavegables(Partida partida, string panel) =>
    [
        .. partida.Host.Get(panel).FindComponentsInTree<Button>().Where(b => b.Navigable).Select(b => b.Owner.Name),
    ];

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

        var vistos = Recorrer(partida, () => Pulsar(partida, mando), esperados.Count + 2);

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
        partida.Host.Ui().Focus(partida.Host.Get("BotonEfectosMenos").GetComponent<Button>());

        if (mando)
        {
            partida.Host.PressButton(GamepadButton.South);
        }
        else
        {
            partida.Host.PressKey(Key.Enter);
        }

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
        partida.Host.Get("PanelPausa").IsShown = true;

        Assert.True(partida.Host.Click("BotonOpcionesPausa"));

        Assert.True(partida.Host.IsVisible("PanelOpciones"));
        Assert.False(partida.Host.IsVisible("BotonBorrarProgreso"));
        Assert.True(partida.Host.Click("BotonSensibilidadMas"));
        Assert.Equal("120\u00A0%", partida.Host.Label("TextoSensibilidad"));
        Assert.True(partida.Host.Click("BotonCerrarOpciones"));
        Assert.True(partida.Host.IsVisible("PanelPausa"));
    }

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
