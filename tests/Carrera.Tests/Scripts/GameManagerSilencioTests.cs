/*
 * Checks that a muted game stays muted across a scene reload, whether the reload comes from
 * starting a race or straight from the scene. Mute is sampled after each of ten frames, so a
 * single audible frame fails the test.
 */
using Carrera.Scripts;

namespace Carrera.Tests.Scripts;

[Collection("EstadoDelJuego")]
public sealed class GameManagerSilencioTests
{
    [Theory]
    [InlineData("a la carrera")]
    [InlineData("en el menú")]
    public void Silenciado_AlRecargar_NingunFotogramaSuena(string recarga)
    {
        using var partida = Partida.Nueva();
        partida.Canvas.GMSilenciarJuego();
        partida.Host.Frame();
        int carga = partida.Host.Scene.LoadCount;

        if (recarga == "a la carrera")
        {
            partida.Juego.ComenzarJuego();
        }
        else
        {
            partida.Host.Scene.Reload();
        }

        var silencios = new List<bool>();
        for (int i = 0; i < 10; i++)
        {
            partida.Host.Frame();
            silencios.Add(partida.Host.Audio.IsMuted);
        }

        // Without a reload the mute check below would prove nothing.
        Assert.True(partida.Host.Scene.LoadCount > carga);
        Assert.All(silencios, Assert.True);
    }
}
