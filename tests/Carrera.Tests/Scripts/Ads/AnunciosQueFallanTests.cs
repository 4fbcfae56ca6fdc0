/*
 * Runs the game against ad networks that throw, stay silent or deliver unusable ads, and checks
 * that play goes on with no coins paid. The theory swaps a stub network into AdSystem before the
 * game starts, then drives both ad paths: the rewarded button and the ad break on returning to the
 * menu. The last test keeps the scripted network and leaves an ad open, so that AdSystem itself
 * has to end it.
 */
using Carrera.Platform.Ads;
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Ads;

/// <summary>Ad networks that misbehave: the game goes on, and pays no more than it should.</summary>
[Collection("EstadoDelJuego")]
public sealed class AnunciosQueFallanTests
{
    private sealed class RedQueLanza : IAdNetwork
    {
        public void Initialize(Action onInitialized) => throw new InvalidOperationException("sin SDK");

        public void Load(AdFormat format, string adUnitId, AdRequest request, Action<IAdCreative?, AdError?> onLoaded) =>
            throw new InvalidOperationException("sin SDK");
    }

    /// <summary>
    /// Never calls back, so initialization and every load stay pending without any error to react
    /// to.
    /// </summary>
    private sealed class RedMuda : IAdNetwork
    {
        public void Initialize(Action onInitialized)
        {
        }

        public void Load(AdFormat format, string adUnitId, AdRequest request, Action<IAdCreative?, AdError?> onLoaded)
        {
        }
    }

    /// <summary>Fills every load with an ad that throws at every question.</summary>
    private sealed class RedDeAnunciosRotos : IAdNetwork
    {
        public void Initialize(Action onInitialized) => onInitialized();

        /// <summary>
        /// Delivers the ad inside the Load call itself, so the load counts as successful and the
        /// trouble starts only when the ad is used.
        /// </summary>
        public void Load(AdFormat format, string adUnitId, AdRequest request, Action<IAdCreative?, AdError?> onLoaded) =>
            onLoaded(new AnuncioRoto(), null);
    }

    private sealed class AnuncioRoto : IAdCreative
    {
        public AdResponseInfo? ResponseInfo => throw new InvalidOperationException("roto");

        public bool CanShow => true;

        public void Show(IAdPresentation presentation) => throw new InvalidOperationException("roto");

        public void Destroy() => throw new InvalidOperationException("roto");
    }

    /// <summary>
    /// With "lanza" and "muda" no ad ever arrives, so the break finds nothing ready. With "rota" an
    /// ad did load and says it can be shown, so the break gets as far as Show and logs the failure
    /// to open.
    /// </summary>
    public static TheoryData<string, string> Redes => new()
    {
        // network, what the due ad break logs
        { "lanza", "Interstitial ad is not ready yet." },
        { "muda", "Interstitial ad is not ready yet." },
        { "rota", "Interstitial ad failed to open full screen content with error : The ad network failed to show the ad." },
    };

    [Theory]
    [MemberData(nameof(Redes))]
    public void RedQueFalla_ElJuegoSigue_SinPagarNiCongelarse(string cual, string pausa)
    {
        IAdNetwork red = cual switch
        {
            "lanza" => new RedQueLanza(),
            "muda" => new RedMuda(),
            _ => new RedDeAnunciosRotos(),
        };
        // The network has to be replaced in this callback, because the controllers already ask for
        // ads while the menu loads.
        using var partida = AnunciosEnMenu.Nueva(engine => engine.RequireSystem<AdSystem>().Network = red);
        partida.Host.RunSeconds(1.0);

        Assert.True(partida.Host.Click("BotonVerAnuncio"));
        partida.Host.RunSeconds(1.0);
        partida.Juego.MostrarAnuncio();
        // 61 is enough play time for an ad break to be due on the way back to the menu.
        GameManager.TiempoDeJuego = 61f;
        partida.Canvas.GMVolverAlMenu();
        partida.TrasRecargar();
        partida.Host.RunSeconds(1.0);

        Assert.Equal(0, GameManager.Monedas);
        Assert.Equal(1f, partida.Host.Engine.Clock.TimeScale);
        Assert.True(GameManager.EsMenu);
        // The start, the reload inside AnunciosEnMenu.Nueva and the return to the menu make three
        // loads; the failing network must neither block nor repeat one.
        Assert.Equal(3, partida.Host.Scene.LoadCount);
        Assert.False(partida.Host.Engine.RequireSystem<AdSystem>().IsAdOnScreen);
        Assert.Equal(1, partida.Host.LogLines.Count(LogLevel.Error, pausa));
    }

    [Fact]
    public void AnuncioQueSuRedNuncaCierra_SeCierraSoloYElJuegoSigue()
    {
        using var partida = AnunciosEnMenu.Nueva();
        var ad = partida.Llenar(AdFormat.Rewarded);
        partida.Host.Click("BotonVerAnuncio");
        Assert.Equal(0f, partida.Host.Engine.Clock.TimeScale);

        // TimeScale is 0 here, so the limit can only be reached if AdSystem counts time that does
        // not stop with the game.
        partida.Host.RunSeconds(AdSystem.MaxSecondsOnScreen + 1.0);

        Assert.True(partida.Registro("Rewarded ad full screen content closed."));
        Assert.Equal(1f, partida.Host.Engine.Clock.TimeScale);
        Assert.Equal(0, GameManager.Monedas);
        Assert.True(ad.IsDestroyed);
    }
}
