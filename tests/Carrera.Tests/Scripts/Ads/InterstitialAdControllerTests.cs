/*
 * Takes the interstitial ad through its outcomes in a headless game with a scripted ad network:
 * none ready, shown and closed, failed to open, failed to load, and ads removed. What the network
 * reports reaches the game on a later frame, so Llenar runs one itself and Close, Fail and
 * FailToOpen are followed by Entregar before anything is asserted. The tests write static
 * GameManager state, and sharing one xUnit collection keeps them from running in parallel with
 * others that do.
 */
using Carrera.Platform.Ads;
using Carrera.Platform.Logging;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Ads;

[Collection("EstadoDelJuego")]
public sealed class InterstitialAdControllerTests
{
    [Fact]
    public void PausaSinAnuncio_RegistraQueNoEstaListo_YElJuegoSigue()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        // Written directly instead of played; with this much play time, going back to the menu
        // asks for an ad.
        GameManager.TiempoDeJuego = 61f;

        partida.Juego.VolverAlMenu();
        partida.TrasRecargar();

        Assert.True(GameManager.EsMenu);
        Assert.Equal(1, partida.Host.LogLines.Count(LogLevel.Error, "Interstitial ad is not ready yet."));
        // The first ad counts as seen even though none was ready to show.
        Assert.True(GameManager.PrimerAnuncioVisto);
        Assert.Equal(1f, partida.Host.Engine.Clock.TimeScale);
    }

    [Fact]
    public void PausaConAnuncio_LoMuestraSobreElMenu_YAlCerrarReanudaYCargaOtro()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        var ad = partida.Llenar(AdFormat.Interstitial);
        Assert.True(InterstitialAdController.AnuncioCargado);
        Assert.True(partida.Registro("Interstitial ad loaded with response : resp-1 (red de prueba)"));
        // Loading scenes has already requested ads, so the tests compare against a count taken
        // here and expect exactly one more.
        int cargas = partida.CargasPedidas(AdFormat.Interstitial);
        GameManager.TiempoDeJuego = 61f;

        partida.Juego.VolverAlMenu();
        partida.TrasRecargar();

        Assert.True(partida.Registro("Showing interstitial ad."));
        Assert.True(ad.IsShowing);
        Assert.True(GameManager.EsMenu);
        // The game clock stands still while the ad is up, and starts again only once the close has
        // been delivered.
        Assert.Equal(0f, partida.Host.Engine.Clock.TimeScale);

        ad.Close();
        partida.Entregar();
        Assert.True(partida.Registro("Interstitial Ad full screen content closed."));
        Assert.Equal(1f, partida.Host.Engine.Clock.TimeScale);
        Assert.Equal(cargas + 1, partida.CargasPedidas(AdFormat.Interstitial));

        // The flag stays set while the next ad loads, so a scene load asks for no second one.
        Assert.True(InterstitialAdController.AnuncioCargado);
        partida.Recargar();
        Assert.Equal(cargas + 1, partida.CargasPedidas(AdFormat.Interstitial));
    }

    [Fact]
    public void FalloAlAbrir_RegistraElErrorReanudaYCargaOtro()
    {
        using var partida = AnunciosEnMenu.Nueva();
        var ad = partida.Llenar(AdFormat.Interstitial);
        int cargas = partida.CargasPedidas(AdFormat.Interstitial);
        // Called directly from the menu, so this test needs no race or play time.
        InterstitialAdController.interstitialAdController!.ShowAd();
        ad.FailToOpen("pantalla ocupada");
        partida.Entregar();

        Assert.Equal(1, partida.Host.LogLines.Count(LogLevel.Error, "Interstitial ad failed to open full screen content with error : pantalla ocupada"));
        Assert.Equal(1f, partida.Host.Engine.Clock.TimeScale);
        Assert.Equal(cargas + 1, partida.CargasPedidas(AdFormat.Interstitial));
    }

    [Fact]
    public void CargaFallida_DejaLaBanderaEnFalso_YLaSiguienteEscenaReintenta()
    {
        using var partida = AnunciosEnMenu.Nueva();
        foreach (var pendiente in partida.Red().PendingLoads.Where(l => l.Format == AdFormat.Interstitial))
        {
            pendiente.Fail("No fill.");
        }

        partida.Entregar();
        Assert.False(InterstitialAdController.AnuncioCargado);
        // At least one, since more than one interstitial load may have been pending and each was
        // failed.
        Assert.True(partida.Host.LogLines.Count(LogLevel.Error, "interstitial ad failed to load an ad with error : No fill.") >= 1);
        int cargas = partida.CargasPedidas(AdFormat.Interstitial);

        partida.Recargar();

        // With the flag false the reload asks again, unlike the loaded case above, where it asks
        // for nothing.
        Assert.Equal(cargas + 1, partida.CargasPedidas(AdFormat.Interstitial));
        Assert.Equal("test-interstitial-carrera-0001", partida.Red().Latest(AdFormat.Interstitial).AdUnitId);
    }

    [Fact]
    public void AnunciosQuitados_NuncaHayPausa_PeroSigueCargando()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        GameManager.AnunciosEliminadosComprado = true;
        partida.Llenar(AdFormat.Interstitial);
        // Play time builds up by running the game here, with an ad already loaded, so the purchase
        // is what keeps it off the screen.
        partida.Host.RunSeconds(120.0);

        partida.Juego.VolverAlMenu();
        partida.TrasRecargar();

        Assert.Null(partida.Red().OnScreen);
        Assert.False(partida.Registro("Showing interstitial ad."));
        Assert.True(InterstitialAdController.AnuncioCargado);
    }
}
