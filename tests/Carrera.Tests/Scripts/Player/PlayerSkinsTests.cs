/*
 * Checks that the player's look is changed slot by slot and that its lists of pieces are the
 * shared ones. The tests build a Partida, reach the PlayerSkins through its static playerSkins,
 * call the Cambiar methods and compare meshes by reference. Hat 0 is the special case: it means no
 * hat, so the hair is shown and the hat object hidden.
 */
using Carrera.Content.Racers;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Player;

[Collection("EstadoDelJuego")]
public sealed class PlayerSkinsTests
{
    [Fact]
    public void CambiarSombrero_CeroTresCero_ElPeloVuelveYElSombreroGuardaSuMalla()
    {
        using var partida = Partida.Nueva();
        var skins = PlayerSkins.playerSkins!;

        skins.CambiarSombrero(0);
        Assert.True(skins.Pelo.IsShown);
        Assert.False(skins.Sombrero.Owner.IsShown);

        skins.CambiarSombrero(3);
        Assert.False(skins.Pelo.IsShown);
        Assert.True(skins.Sombrero.Owner.IsShown);
        Assert.Same(skins.Sombreros[3], skins.Sombrero.Mesh);

        skins.CambiarSombrero(0);
        Assert.True(skins.Pelo.IsShown);
        Assert.False(skins.Sombrero.Owner.IsShown);
        // Choosing 0 hides the hat object without touching its mesh, so mesh 3 is still there;
        // whether a hat is worn must be read from IsShown.
        Assert.Same(skins.Sombreros[3], skins.Sombrero.Mesh);
    }

    [Theory]
    [InlineData(RacerSlot.Skin)]
    [InlineData(RacerSlot.Shirt)]
    [InlineData(RacerSlot.Trousers)]
    [InlineData(RacerSlot.Hat)]
    public void CadaCambio_TocaSoloSuRanura(RacerSlot ranura)
    {
        using var partida = Partida.Nueva();
        var skins = PlayerSkins.playerSkins!;
        // Four different indices, none of them the 5 applied later, so a change that landed in the
        // wrong slot would show.
        skins.CambiarPiel(1);
        skins.CambiarPolera(2);
        skins.CambiarPantalon(3);
        skins.CambiarSombrero(4);
        var antes = Mallas(skins);

        Action<int> cambio = ranura switch
        {
            RacerSlot.Skin => skins.CambiarPiel,
            RacerSlot.Shirt => skins.CambiarPolera,
            RacerSlot.Trousers => skins.CambiarPantalon,
            _ => skins.CambiarSombrero,
        };
        cambio(5);

        var despues = Mallas(skins);
        for (int i = 0; i < antes.Length; i++)
        {
            // Relies on Mallas listing the meshes in the numeric order of RacerSlot; a change to
            // either order must be made in both.
            if (i == (int)ranura)
            {
                Assert.Same(RacerLooks.Items(ranura)[5], despues[i]);
            }
            else
            {
                Assert.Same(antes[i], despues[i]);
            }
        }

        // Holds in the four cases, as the hat index is 4 or, after its own change, 5, and never 0.
        Assert.False(skins.Pelo.IsShown);
    }

    [Fact]
    public void Listas_SonLasDelCatalogoCompartido_YAlcanzanALaTienda()
    {
        using var partida = Partida.Nueva();
        var skins = PlayerSkins.playerSkins!;

        // The same array and not an equal copy. The lengths below must reach the Catalogos counts,
        // or an index within a count could fall outside its list.
        Assert.Same(RacerLooks.Skins, skins.Pieles);
        Assert.True(skins.Pieles.Length >= Catalogos.Colores);
        Assert.True(skins.Poleras.Length >= Catalogos.Poleras);
        Assert.True(skins.Pantalones.Length >= Catalogos.Pantalones);
        Assert.True(skins.Sombreros.Length >= Catalogos.Sombreros);
    }

    private static object?[] Mallas(PlayerSkins s) => [s.Piel.Mesh, s.Polera.Mesh, s.Pantalon.Mesh, s.Sombrero.Mesh];
}
