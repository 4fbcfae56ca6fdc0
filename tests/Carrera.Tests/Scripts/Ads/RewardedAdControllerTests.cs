/*
 * Follows a rewarded ad from its load through the menu button to the payment of 350 coins and the
 * request for the next ad. Clicking BotonVerAnuncio shows the loaded ad and stops the clock; an
 * earned reward restarts it and pays a tenth of a second later, and closing destroys the ad and
 * loads another. Network reports need a frame to arrive, so Earn, Close and FailToOpen are
 * followed by Entregar or RunSeconds. The controller and its loaded ad outlive scene reloads,
 * while its count of rewards per scene starts again.
 */
using Carrera.Platform.Ads;
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Ads;

[Collection("EstadoDelJuego")]
public sealed class RewardedAdControllerTests
{
    [Fact]
    public void Boton_SinAnuncioCargado_NoHaceNada()
    {
        using var partida = AnunciosEnMenu.Nueva();
        // Drops the lines logged while the menu loaded, so the last assert sees only what the
        // click causes.
        partida.Host.LogLines.Clear();

        Assert.True(partida.Host.Click("BotonVerAnuncio"));
        partida.Host.RunSeconds(1.0);

        Assert.Null(partida.Red().OnScreen);
        Assert.Equal(0, GameManager.Monedas);
        Assert.Equal(1f, partida.Host.Engine.Clock.TimeScale);
        // The first letter is left out so that this case-sensitive search catches both "Rewarded"
        // and "rewarded".
        Assert.DoesNotContain(partida.Host.LogLines.Lines, l => l.Message.Contains("ewarded", StringComparison.Ordinal));
    }

    [Fact]
    public void Carga_PideLaUnidadConLaPalabraClave_YRegistraLaRespuesta()
    {
        using var partida = AnunciosEnMenu.Nueva();
        var carga = partida.Red().Latest(AdFormat.Rewarded);
        Assert.Equal("test-rewarded-carrera-0001", carga.AdUnitId);
        Assert.Equal(["carreras"], carga.Keywords);
        Assert.True(partida.Red().IsInitialized);

        partida.Llenar(AdFormat.Rewarded);

        Assert.True(RewardedAdController.AnuncioCargado);
        Assert.True(partida.Registro("Rewarded ad loaded with response : resp-1 (red de prueba)"));
    }

    [Fact]
    public void Recompensa_PausaMientrasSeVe_Paga350TrasUnaDecimaYRecargaAlCerrar()
    {
        using var partida = AnunciosEnMenu.Nueva();
        var ad = partida.Llenar(AdFormat.Rewarded);
        // A high value, so that ending below 1 further down proves that the reward resets the play
        // time and thereby postpones the next ad break.
        GameManager.TiempoDeJuego = 170f;
        int cargas = partida.CargasPedidas(AdFormat.Rewarded);

        Assert.True(partida.Host.Click("BotonVerAnuncio"));
        Assert.True(ad.IsShowing);
        Assert.Equal(0f, partida.Host.Engine.Clock.TimeScale);
        Assert.Equal(Carrera.Platform.Audio.AudioSystem.DuckedVolume, partida.Host.Audio.MasterVolume);

        ad.Earn("coins", 10);
        partida.Entregar();
        Assert.True(partida.Registro("Rewarded ad rewarded the user. Type: coins, amount: 10."));
        // The reward itself restarts the clock, before the ad is closed. The payment waits on a
        // delay, so the coins are still 0 in this frame.
        Assert.Equal(1f, partida.Host.Engine.Clock.TimeScale);
        Assert.Equal(0, GameManager.Monedas);

        // One tenth of a second is the whole delay; a longer one in the controller would fail the
        // next assert.
        partida.Host.RunSeconds(0.1);
        Assert.Equal(350, GameManager.Monedas);
        Assert.True(GameManager.TiempoDeJuego < 1f);
        Assert.True(partida.Canvas.PanelRecompensaAnuncio.IsShown);
        Assert.Equal(1, partida.Sonados("SonidoRecompensa"));
        Assert.Equal(": 350", partida.Canvas.MonedasText.Text);

        ad.Close();
        partida.Entregar();
        Assert.True(partida.Registro("Rewarded ad full screen content closed."));
        // Unlike the interstitial flag, this one drops to false on closing and stays there until
        // the next ad has loaded.
        Assert.False(RewardedAdController.AnuncioCargado);
        Assert.True(ad.IsDestroyed);
        Assert.Equal(cargas + 1, partida.CargasPedidas(AdFormat.Rewarded));
        // The volume was ducked while the ad was up and must return to full once it closes.
        Assert.Equal(1f, partida.Host.Audio.MasterVolume);
    }

    /// <summary>
    /// The amount reported by the network is only logged. Zero, negative and huge values all pay
    /// the fixed 350, so a network cannot change the price.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(10.0)]
    [InlineData(-5.0)]
    [InlineData(1e9)]
    public void Recompensa_CualquierCantidadInformada_Paga350(double cantidad)
    {
        using var partida = AnunciosEnMenu.Nueva();
        var ad = partida.Llenar(AdFormat.Rewarded);
        partida.Host.Click("BotonVerAnuncio");

        ad.Earn("gemas", cantidad);
        // Covers both the frame that delivers the reward and the tenth of a second before payment.
        partida.Host.RunSeconds(0.2);

        Assert.Equal(350, GameManager.Monedas);
    }

    [Fact]
    public void Recompensa_InformadaDosVeces_PagaUnaVez()
    {
        using var partida = AnunciosEnMenu.Nueva();
        var ad = partida.Llenar(AdFormat.Rewarded);
        partida.Host.Click("BotonVerAnuncio");

        // Two reports arrive in the same frame and a third after the first was handled, so both a
        // repeat within one delivery and a late one must be ignored. Paying each would give 1050
        // coins.
        ad.Earn();
        ad.Earn();
        partida.Entregar();
        ad.Earn();
        partida.Host.RunSeconds(0.5);

        Assert.Equal(350, GameManager.Monedas);
        Assert.Equal(1, partida.Host.LogLines.Lines.Count(l => l.Message.StartsWith("Rewarded ad rewarded the user.", StringComparison.Ordinal)));
    }

    [Fact]
    public void CerrarAntesDeLaRecompensa_NoPaga_ReanudaElJuegoYCargaOtro()
    {
        using var partida = AnunciosEnMenu.Nueva();
        var ad = partida.Llenar(AdFormat.Rewarded);
        int cargas = partida.CargasPedidas(AdFormat.Rewarded);
        partida.Host.Click("BotonVerAnuncio");

        ad.Close();
        // Runs well past the payment delay, so a payment that was merely late would show up here.
        partida.Host.RunSeconds(1.0);

        Assert.Equal(0, GameManager.Monedas);
        Assert.False(partida.Canvas.PanelRecompensaAnuncio.IsShown);
        Assert.Equal(1f, partida.Host.Engine.Clock.TimeScale);
        Assert.Equal(cargas + 1, partida.CargasPedidas(AdFormat.Rewarded));
    }

    /// <summary>
    /// The limit is two rewards per scene. It is tracked in ContadorAnuncio, which the reload sets
    /// back to 0, and it blocks the button even when a third ad is loaded.
    /// </summary>
    [Fact]
    public void DosRecompensas_DeshabilitanElBoton_HastaLaSiguienteEscena()
    {
        using var partida = AnunciosEnMenu.Nueva();
        for (int i = 0; i < 2; i++)
        {
            // Each round fills the load that closing the previous ad requested, so the close at
            // the end of round one is what makes round two possible.
            var ad = partida.Llenar(AdFormat.Rewarded);
            Assert.True(partida.Host.Click("BotonVerAnuncio"));
            ad.Earn();
            partida.Host.RunSeconds(0.2);
            ad.Close();
            partida.Entregar();
            // The reward panel opened by the payment is hidden by hand, so it cannot cover the
            // button in the next round.
            partida.Canvas.PanelRecompensaAnuncio.IsShown = false;
        }

        Assert.Equal(700, GameManager.Monedas);
        Assert.False(partida.Canvas.BotonVerAnuncio.Interactable);
        Assert.Equal("Cargando mas Anuncios", partida.Host.Label("BotonVerAnuncio"));
        // A third ad is ready, which shows that the button is blocked by the count and not by a
        // missing ad.
        var tercero = partida.Llenar(AdFormat.Rewarded);
        Assert.False(partida.Host.Click("BotonVerAnuncio"));
        Assert.False(tercero.IsShowing);

        partida.Recargar();
        Assert.Equal(0, RewardedAdController.rewardedAdController!.ContadorAnuncio);
        Assert.True(partida.Canvas.BotonVerAnuncio.Interactable);
        Assert.Equal("Ver Anuncio: +350 monedas", partida.Host.Label("BotonVerAnuncio"));
        Assert.True(partida.Host.Click("BotonVerAnuncio"));
        // It is the ad filled before the reload that appears, so a scene load must keep a loaded
        // ad and not replace it.
        Assert.True(tercero.IsShowing);
    }

    [Fact]
    public void FalloAlAbrir_RegistraElErrorYCargaOtro()
    {
        using var partida = AnunciosEnMenu.Nueva();
        var ad = partida.Llenar(AdFormat.Rewarded);
        int cargas = partida.CargasPedidas(AdFormat.Rewarded);
        partida.Host.Click("BotonVerAnuncio");

        ad.FailToOpen("sin pantalla");
        partida.Entregar();

        Assert.Equal(1, partida.Host.LogLines.Count(LogLevel.Error, "Rewarded ad failed to open full screen content with error : sin pantalla"));
        // The failed ad is given up at once: the flag drops and exactly one new load is requested,
        // with the clock running again.
        Assert.False(RewardedAdController.AnuncioCargado);
        Assert.Equal(1f, partida.Host.Engine.Clock.TimeScale);
        Assert.Equal(cargas + 1, partida.CargasPedidas(AdFormat.Rewarded));
    }

    [Fact]
    public void CargaFallida_SeReintentaEnLaSiguienteCargaDeEscena_YUnAnuncioCargadoSeConserva()
    {
        using var partida = AnunciosEnMenu.Nueva();
        foreach (var pendiente in partida.Red().PendingLoads.Where(l => l.Format == AdFormat.Rewarded))
        {
            pendiente.Fail("No fill.");
        }

        partida.Entregar();
        Assert.False(RewardedAdController.AnuncioCargado);
        Assert.True(partida.Host.LogLines.Count(LogLevel.Error, "Rewarded ad failed to load an ad with error : No fill.") >= 1);
        int cargas = partida.CargasPedidas(AdFormat.Rewarded);
        // Thirty seconds without a new request show that a failed load is not retried on a timer;
        // only a scene load tries again.
        partida.Host.RunSeconds(30.0);
        Assert.Equal(cargas, partida.CargasPedidas(AdFormat.Rewarded));

        partida.Recargar();
        Assert.Equal(cargas + 1, partida.CargasPedidas(AdFormat.Rewarded));

        var ad = partida.Llenar(AdFormat.Rewarded);
        partida.Recargar();
        // Still only one request more than before: with an ad already loaded, the second reload
        // asks for nothing and leaves that ad alive.
        Assert.Equal(cargas + 1, partida.CargasPedidas(AdFormat.Rewarded));
        Assert.False(ad.IsDestroyed);
    }

    [Fact]
    public void Recarga_NoCreaUnSegundoComponenteDeAnuncios()
    {
        using var partida = AnunciosEnMenu.Nueva();
        // Keeps the instance from before the reloads. Each reload could build another controller,
        // and two of them would each request and pay for ads, so the first must remain the only
        // one.
        var primero = RewardedAdController.rewardedAdController;
        partida.Recargar();
        partida.Recargar();

        Assert.Single(partida.Host.Scene.FindComponents<RewardedAdController>(includeInactive: true));
        Assert.Single(partida.Host.Scene.FindComponents<InterstitialAdController>(includeInactive: true));
        Assert.Same(primero, RewardedAdController.rewardedAdController);
        Assert.False(primero!.IsDestroyed);
    }
}
