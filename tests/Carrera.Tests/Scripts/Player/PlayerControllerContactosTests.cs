/*
 * Places trigger volumes on the player in a full race and checks what touching a coin or the
 * finish does to the coins, screens, sounds and the player. VolumenSobreElJugador builds each
 * volume at the player's current position, so a test must call it after any reload. The run that
 * follows lets physics report the contact.
 */
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Player;

/// <summary>Coins and the finish, in the whole game in race mode, with volumes put where the held player stands.</summary>
[Collection("EstadoDelJuego")]
public sealed class PlayerControllerContactosTests
{
    private const int GanadorPremio = 300;

    private static SceneObject VolumenSobreElJugador(Partida partida, string nombre, string tag, Vector3 desplazamiento)
    {
        var volumen = partida.Host.Scene.CreateObject(nombre);
        volumen.Tag = tag;
        volumen.Position = PlayerController.playerController!.Owner.Position + desplazamiento;
        // With the tests' offset of 1 in y and a height of 2, the box reaches from the player's
        // origin to 2 units above it.
        var caja = volumen.AddComponent<BoxCollider>();
        caja.IsTrigger = true;
        caja.Size = new Vector3(0.5f, 2f, 0.5f);
        return volumen;
    }

    [Fact]
    public void Moneda_CadaUna_SumaCincuentaUnaVezSuenaYDesaparece()
    {
        using var partida = Partida.Nueva(enCarrera: true);
        var primera = VolumenSobreElJugador(partida, "Moneda 1", "Coin", new Vector3(0f, 1f, 0f));
        // Shifted by only 0.2 while each box is 0.5 deep, so the two coins overlap and are touched
        // together.
        var segunda = VolumenSobreElJugador(partida, "Moneda 2", "Coin", new Vector3(0f, 1f, 0.2f));

        partida.Host.RunSeconds(1);

        // Two coins at 50 each; a coin counted twice during the second of contact would give more
        // than 100.
        Assert.Equal(100, GameManager.Monedas);
        Assert.Equal(": 100", partida.Canvas.MonedasText.Text);
        Assert.Equal(2, partida.Sonados("SonidoSonidoCoin"));
        Assert.True(primera.IsDestroyed);
        Assert.True(segunda.IsDestroyed);
    }

    [Fact]
    public void Meta_ElJugadorLaToca_DaElTextoDeSuEtiquetaAlJuegoYDesaparece()
    {
        using var partida = Partida.Nueva(enCarrera: true);
        var jugador = PlayerController.playerController!;
        GameManager.NombreDelJugador = "DragónÍgneo";
        jugador.NombrePlayer.FindComponentInTree<WorldLabel>(includeInactive: true)!.Text = "DragónÍgneo";
        // Dying first leaves a respawn pending when the finish is touched. The two seconds below
        // outlast that wait, so still being dead shows it was cancelled.
        jugador.Death();
        VolumenSobreElJugador(partida, "Meta", "Finish", new Vector3(0f, 1f, 0f));

        partida.Host.RunSeconds(2);

        Assert.True(partida.Canvas.PanelGanador.IsShown);
        Assert.Equal("El Ganador es: DragónÍgneo", partida.Canvas.GanadorText.Text);
        Assert.False(jugador.Owner.IsShown);
        Assert.Equal(0f, jugador.velocidad);
        Assert.True(jugador.Dead, "the pending respawn was dropped at the finish");
    }

    [Theory]
    [InlineData("MMMMMMMMMMMMMMMMMMMMMMMMMMMMMMMMM")]
    [InlineData("Ana\u0007")]
    public void Meta_NombreGuardadoQueLaEtiquetaLimpia_CuentaLaLlegadaDelJugador(string nombre)
    {
        using var partida = Partida.Nueva(enCarrera: true);
        GameManager.NombreDelJugador = nombre;
        // The reload makes the label take its text from the stored name, which it shows in cleaned
        // form.
        partida.Recargar();
        var jugador = PlayerController.playerController!;
        jugador.Death();
        VolumenSobreElJugador(partida, "Meta", "Finish", new Vector3(0f, 1f, 0f));

        partida.Host.RunSeconds(2);

        Assert.True(partida.Canvas.PanelGanador.IsShown);
        // The prize is paid only if the finish is credited to the player, although the label's
        // text differs from the stored name. The stored name must also stay as it was.
        Assert.Equal(GanadorPremio, GameManager.Monedas);
        Assert.Equal(nombre, GameManager.NombreDelJugador);
    }
}
