/*
 * Plays the house ad network through the real menu and race scenes, using simulated clicks and
 * simulated time. The helper swaps the network into the engine's AdSystem while the engine is
 * being prepared, then names the player and reloads. One test follows a rewarded ad from button to
 * payment, the other an ad shown on returning from a race. Player name, coins and play time are
 * static, so the class joins a collection whose classes never run in parallel.
 */
using Carrera.Content;
using Carrera.Platform.Ads;
using Carrera.Platform.Ads.House;
using Carrera.Platform.Hosting;
using Carrera.Scripts;

namespace Carrera.Tests.Scene.Ads;

/// <summary>The desktop's own ads over the whole game, with the game's catalogue, as a player meets them.</summary>
[Collection("EstadoDelJuego")]
public sealed class HouseAdCardsTests
{
    private static Partida ConAnunciosDeLaCasa(bool enCarrera = false)
    {
        var partida = Partida.Nueva(enCarrera, preparar: engine =>
        {
            var casa = new HouseAdNetwork(engine, HouseAdOptions.FromSettings(new()), HouseAdCards.Catalog);
            engine.AddSystem(casa);
            engine.RequireSystem<AdSystem>().Network = casa;
        });
        // The name is static and is set before the reload, so the rebuilt menu starts with a named
        // player.
        GameManager.NombreDelJugador = "Lucía";
        partida.Recargar();
        partida.Host.RunSeconds(1.1);
        return partida;
    }

    [Fact]
    public void AnuncioConRecompensa_CuentaQuinceSegundos_PagaYAlCerrarSeVeElAviso()
    {
        using var partida = ConAnunciosDeLaCasa();
        var host = partida.Host;
        Assert.True(RewardedAdController.AnuncioCargado);

        Assert.True(host.Click("BotonVerAnuncio"));
        Assert.True(host.IsVisible("HouseAd"));
        Assert.Equal("Recompensa en 15 s", host.Label("HouseAdCountdown"));
        Assert.Equal("Cerrar sin recompensa", host.Label("HouseAdClose"));
        // Game time is frozen while the card is up, yet the countdown below still reaches zero, so
        // the card cannot be counting scaled time.
        Assert.Equal(0f, host.Engine.Clock.TimeScale);

        // The menu under the card takes no clicks.
        Assert.False(host.Click("BotonTienda"));

        // The extra 0.2 s carries the clock past the 15 s mark; payment is then checked before the
        // card is closed.
        host.RunSeconds(15.2);
        Assert.Equal("¡Recompensa conseguida!", host.Label("HouseAdCountdown"));
        Assert.Equal(350, GameManager.Monedas);

        Assert.True(host.Click("HouseAdClose"));
        host.Frame();
        Assert.Null(host.Scene.Find("HouseAd"));
        Assert.True(host.IsVisible("PanelRecompensaAnuncio"));
        Assert.Equal(1f, host.Engine.Clock.TimeScale);
    }

    [Fact]
    public void PausaPublicitaria_AlVolverAlMenu_CubreElMenuHastaQueSePuedeCerrar()
    {
        using var partida = ConAnunciosDeLaCasa(enCarrera: true);
        var host = partida.Host;
        GameManager.TiempoDeJuego = 60f;

        partida.Canvas.GMVolverAlMenu();
        partida.TrasRecargar();

        Assert.True(GameManager.EsMenu);
        Assert.True(host.IsVisible("HouseAd"));
        Assert.Equal("Puedes cerrar en 5 s", host.Label("HouseAdCountdown"));
        Assert.False(host.Click("HouseAdClose"));
        Assert.False(host.Click("BotonJugar"));

        // The same close button that refused the click at 5 s left accepts it once the five
        // seconds have run.
        host.RunSeconds(5.0);
        Assert.True(host.Click("HouseAdClose"));
        host.Frame();
        Assert.Equal(1f, host.Engine.Clock.TimeScale);
        Assert.True(host.Click("BotonTienda"));
    }
}
