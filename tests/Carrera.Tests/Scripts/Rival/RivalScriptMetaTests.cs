/*
 * Plays out a race finish in a headless game where a rival crosses the line before the player, and
 * checks who is announced, what disappears and what the player is paid. Trigger boxes tagged Coin
 * or Finish are placed on a racer, and running the host lets physics deliver the contact. The coin
 * has to come before the rival's finish, because finishing destroys the rival.
 */
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Rival;

[Collection("EstadoDelJuego")]
public sealed class RivalScriptMetaTests
{
    private static SceneObject Volumen(Partida partida, string tag, Vector3 centro)
    {
        var volumen = partida.Host.Scene.CreateObject(tag);
        volumen.Tag = tag;
        volumen.Position = centro;
        var caja = volumen.AddComponent<BoxCollider>();
        caja.IsTrigger = true;
        caja.Size = new Vector3(0.5f, 2f, 0.5f);
        return volumen;
    }

    [Fact]
    public void Meta_UnRivalLlegaPrimero_GanaDesapareceYElJugadorCobraPorParticipar()
    {
        using var partida = Partida.Nueva(enCarrera: true);
        GameManager.NombreDelJugador = "ElVeloz";
        var jugador = PlayerController.playerController!;
        jugador.NombrePlayer.FindComponentInTree<WorldLabel>(includeInactive: true)!.Text = "ElVeloz";
        var rival = partida.Host.Get("Rival 2");
        // Every racer joins first: the grid shows each racer in turn, and a player finished before its turn would be shown again.
        partida.Cuando(() => rival.IsShown && jugador.Owner.IsShown && partida.Host.Scene.FindAllWithTag("Rival").Count == 4);
        partida.Host.Frame();
        rival.GetComponent<RivalScript>()!.NombreRival.FindComponentInTree<WorldLabel>(includeInactive: true)!.Text = "LunaPlateada";

        // The box is centred one unit above the racer and is two units high, so it covers heights
        // 0 to 2 over it. The rival uses up the coin, yet the player's balance and the coin sound
        // count stay at 0.
        var moneda = Volumen(partida, "Coin", rival.Position + new Vector3(0f, 1f, 0f));
        partida.Host.RunSeconds(0.5);
        Assert.True(moneda.IsDestroyed);
        Assert.Equal(0, GameManager.Monedas);
        Assert.Equal(0, partida.Sonados("SonidoSonidoCoin"));

        Volumen(partida, "Finish", rival.Position + new Vector3(0f, 1f, 0f));
        partida.Host.RunSeconds(0.5);
        Assert.True(rival.IsDestroyed);
        Assert.False(partida.Canvas.PanelGanador.IsShown);

        // The winner panel waits for the player's own finish. The balance was 0 until here, so the
        // 100 coins are the pay for this finish alone.
        Volumen(partida, "Finish", jugador.Owner.Position + new Vector3(0f, 1f, 0f));
        partida.Host.RunSeconds(0.5);

        Assert.Equal("El Ganador es: LunaPlateada", partida.Canvas.GanadorText.Text);
        Assert.Equal(100, GameManager.Monedas);
    }
}
