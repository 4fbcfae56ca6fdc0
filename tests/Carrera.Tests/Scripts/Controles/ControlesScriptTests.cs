/*
 * Checks the controls panel from the click to its effect. A click on a slot makes the game wait
 * for a key or pad button, which is then bound or refused with a message; with no press the wait
 * ends by itself. The tests read the outcome from the message label, from the engine's key map and
 * from the settings file that PartidaConAjustes keeps between the games it starts.
 */
using System.Text.Json.Nodes;
using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Platform.Physics;
using Carrera.Scripts;
using Carrera.Tests.Scripts.Ajustes;

namespace Carrera.Tests.Scripts.Controles;

[Collection("EstadoDelJuego")]
public sealed class ControlesScriptTests
{
    /// <summary>
    /// Both steps must succeed before a slot can be clicked; asserting the click makes a panel that
    /// did not open fail here and not at a later check.
    /// </summary>
    private static void AbrirControles(Partida partida)
    {
        PartidaConAjustes.AbrirOpciones(partida);
        Assert.True(partida.Host.Click("BotonControles"));
    }

    [Fact]
    public void Saltar_ReasignadoAE_SeGuardaYEnLaCarreraSiguienteEsaTeclaSalta()
    {
        using var ajustes = new PartidaConAjustes();
        var menu = ajustes.Arrancar();
        AbrirControles(menu);

        Assert.True(menu.Host.Click("BotonSaltarTecla1"));
        Assert.Equal("Pulsa la tecla para «Saltar»…", menu.Host.Label("MensajeControles"));
        // The waiting slot takes this press as its new key.
        menu.Host.PressKey(Key.E);

        Assert.Equal("E", menu.Host.Label("BotonSaltarTecla1Texto"));
        Assert.Equal("«Saltar»: E.", menu.Host.Label("MensajeControles"));
        Assert.True(menu.Host.IsVisible("PanelAyudaControles"));
        // Just the changed action is written, but with its whole binding, so the pad button
        // appears beside E although it was not touched.
        Assert.Equal("\"saltar=E,Pad.South\"", JsonNode.Parse(File.ReadAllText(ajustes.Archivo))!["controls"]!.ToJsonString());

        // A second game on the same settings file, so the binding has to come through the restart.
        var carrera = ajustes.Arrancar(enCarrera: true);
        Assert.Equal([Key.E], carrera.Host.Engine.Input.Keys.Actions[Acciones.Saltar].Keys);
        carrera.Cuando(() => PlayerController.playerController!.Enabled);
        // Lets the runner settle after control is handed over, so that the vertical speeds below
        // come from the keys.
        carrera.Host.RunSeconds(0.5);
        var cuerpo = PlayerController.playerController!.GetComponent<RigidBody>()!;
        carrera.Host.PressKey(Key.Space);
        // Space is the default jump key and was replaced, so it must give no upward speed; E then
        // has to push the speed above 1.
        Assert.True(cuerpo.Velocity.Y < 0.5f);
        carrera.Host.PressKey(Key.E);
        Assert.True(cuerpo.Velocity.Y > 1f, $"no jump: {cuerpo.Velocity.Y}");
    }

    /// <summary>
    /// The cases cover three grounds for refusal: another action that would clash has the key, the
    /// same action already has it, or the game keeps it for a fixed use. Escape is refused for a
    /// menu action too, because going back works in the menu as well as in the race.
    /// </summary>
    [Theory]
    [InlineData("BotonSaltarTecla1", Key.W, "«W» ya se usa para «Correr adelante»: elige otra tecla.")]
    [InlineData("BotonSaltarTecla1", Key.Escape, "«Esc» ya se usa para «Pausa y volver»: elige otra tecla.")]
    [InlineData("BotonMenuArribaTecla1", Key.Escape, "«Esc» ya se usa para «Pausa y volver»: elige otra tecla.")]
    [InlineData("BotonAdelanteTecla2", Key.W, "«W» ya está en «Correr adelante».")]
    [InlineData("BotonSaltarTecla2", Key.F11, "«F11» no se puede usar: cambia la pantalla completa.")]
    [InlineData("BotonVolverTecla1", Key.Tab, "«Tab» no se puede usar: recorre los botones.")]
    public void Tecla_YaUsadaOReservada_SeRechazaConUnMensajeYNadaCambia(string hueco, Key tecla, string mensaje)
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();
        var antes = partida.Host.Engine.Input.Keys;
        AbrirControles(partida);

        Assert.True(partida.Host.Click(hueco));
        partida.Host.PressKey(tecla);

        Assert.Equal(mensaje, partida.Host.Label("MensajeControles"));
        // The very same map object must still be in place, which rules out even a replacement with
        // equal content.
        Assert.Same(antes, partida.Host.Engine.Input.Keys);
        // Escape as a refused candidate must not also act as the key that closes the panel.
        Assert.True(partida.Host.IsVisible("PanelAyudaControles"));
    }

    [Fact]
    public void Arriba_EnCarreraYEnMenu_SePuedeCompartir()
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();
        AbrirControles(partida);

        // W already runs forward in the race, but a race action and a menu action may share a key.
        // The second slot adds W behind Up and does not replace it.
        Assert.True(partida.Host.Click("BotonMenuArribaTecla2"));
        partida.Host.PressKey(Key.W);

        Assert.Equal([Key.Up, Key.W], partida.Host.Engine.Input.Keys.MenuUp.Keys);
    }

    [Fact]
    public void BotonDelMando_YRestablecer_CambianElMandoYVuelvenALoDeSiempre()
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();
        AbrirControles(partida);

        Assert.True(partida.Host.Click("BotonSaltarMando1"));
        partida.Host.PressButton(GamepadButton.RightShoulder);
        Assert.Equal([GamepadButton.RightShoulder], partida.Host.Engine.Input.Keys.Actions[Acciones.Saltar].Buttons);
        Assert.Equal("RB / R1", partida.Host.Label("BotonSaltarMando1Texto"));

        Assert.True(partida.Host.Click("BotonRestablecerControles"));

        Assert.Equal([GamepadButton.South], partida.Host.Engine.Input.Keys.Actions[Acciones.Saltar].Buttons);
        Assert.Equal("A / Cruz", partida.Host.Label("BotonSaltarMando1Texto"));
        // Defaults are not written out, so after restoring them the file holds no controls text.
        Assert.Null(JsonNode.Parse(File.ReadAllText(ajustes.Archivo))!["controls"]);
    }

    [Fact]
    public void Espera_SinPulsacion_SeRindeYNoCambiaNada()
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar();
        AbrirControles(partida);

        Assert.True(partida.Host.Click("BotonSaltarTecla1"));
        // Longer than the wait for a press lasts, so it has to run out on its own.
        partida.Host.RunSeconds(6.5);

        Assert.Equal("Sin cambios: no llegó ninguna pulsación.", partida.Host.Label("MensajeControles"));
        Assert.Equal(InputState.CaptureTarget.None, partida.Host.Engine.Input.Capturing);
        // With the wait over, Escape is an ordinary key again and closes the panel; a wait still
        // open would take the press for itself.
        partida.Host.PressKey(Key.Escape);
        Assert.False(partida.Host.IsVisible("PanelAyudaControles"));
    }
}
