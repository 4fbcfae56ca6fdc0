using Carrera.Platform.Ads;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Ads;

/// <summary>A menu with a named player (so nothing covers the buttons) and the headless ad network at hand.</summary>
internal static class AnunciosEnMenu
{
    public static Partida Nueva(Action<Carrera.Platform.Engine>? preparar = null)
    {
        var partida = Partida.Nueva(preparar: preparar);
        GameManager.NombreDelJugador = "Lucía";
        partida.Recargar();
        return partida;
    }

    public static ScriptedAdNetwork Red(this Partida partida) => partida.Host.Ads;

    /// <summary>Fills the latest load of that format and runs the frame that delivers it.</summary>
    public static ScriptedAd Llenar(this Partida partida, AdFormat formato)
    {
        var ad = partida.Red().Latest(formato).Fill(new AdResponseInfo("resp-1", "red de prueba"));
        partida.Host.Frame();
        return ad;
    }

    /// <summary>Runs a frame so that what the ad network reported reaches the game.</summary>
    public static void Entregar(this Partida partida) => partida.Host.Frame();

    public static int CargasPedidas(this Partida partida, AdFormat formato) => partida.Red().Loads.Count(l => l.Format == formato);
}
