/*
 * Exercises the shop through mouse clicks, gamepad presses and window resizing. AbrirTienda opens
 * the panel on the menu scene with a chosen number of coins, and each test then finds items by
 * names made of slot and index, such as ArticuloSkin3. Purchases are confirmed through
 * TiendaScript's static arrays and GameManager's static coins. That shared state is why the class
 * sits in a collection that does not run in parallel with its other members.
 */
using Carrera.Content.Racers;
using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Content.Screens;

[Collection("EstadoDelJuego")]
public sealed class ShopScreenTests
{
    private static Partida AbrirTienda(int monedas)
    {
        var partida = Partida.Nueva();
        GameManager.Monedas = monedas;
        // Hides the name panel and shows the shop directly, so no name has to be entered first;
        // the frame afterwards lets the interface take up the change.
        partida.Host.Get("PanelSeleccionarNombre").IsShown = false;
        partida.Canvas.PanelTienda.IsShown = true;
        partida.Host.Frame();
        return partida;
    }

    [Fact]
    public void Tienda_CadaCatalogoTieneUnBotonPorArticulo_ConImagenDelArticulo()
    {
        using var partida = AbrirTienda(0);
        var scene = partida.Host.Scene;

        foreach (var (slot, cuantos) in new[] { (RacerSlot.Skin, Catalogos.Colores), (RacerSlot.Shirt, Catalogos.Poleras), (RacerSlot.Trousers, Catalogos.Pantalones), (RacerSlot.Hat, Catalogos.Sombreros) })
        {
            for (int i = 0; i < cuantos; i++)
            {
                var boton = partida.Host.Get($"Articulo{slot}{i}");
                var vista = boton.FindComponentInTree<ModelView>(includeInactive: true)!;
                // The picture must show the very mesh the catalogue holds at this index, or a
                // player would buy something other than what is drawn.
                Assert.Same(RacerLooks.Items(slot)[i], vista.Target!.FindComponentInTree<Carrera.Platform.Rendering.MeshRenderer>(includeInactive: true)!.Mesh);
                // The model behind a picture stays hidden in the scene and appears only through
                // its view.
                Assert.False(vista.Target.IsShown);
            }
        }

        var corredor = partida.Host.Get("Corredor").GetComponent<ModelView>()!;
        // The large picture targets the player's own object, so it shows what the player is
        // wearing.
        Assert.Same(PlayerSkins.playerSkins!.Owner, corredor.Target);
        Assert.True(corredor.TurnSpeed > 0f);
        GC.KeepAlive(scene);
    }

    [Fact]
    public void Pestanas_MuestranSuSeccion_YLosArticulosCompranSinSonidoDeBoton()
    {
        using var partida = AbrirTienda(1000);
        var host = partida.Host;

        Assert.True(host.IsVisible("ArticuloSkin1"));
        Assert.False(host.IsVisible("ArticuloHat1"));
        Assert.True(host.Click("PestanaSombreros"));
        Assert.False(host.IsVisible("ArticuloSkin1"));
        // Counted after the tab click, so only a sound caused by the purchase could change the
        // number.
        int clics = partida.Sonados("SonidoBoton");

        Assert.True(host.Click("ArticuloHat4"));

        Assert.True(TiendaScript.SombreroComprado![4]);
        Assert.Equal(900, GameManager.Monedas);
        Assert.Equal(clics, partida.Sonados("SonidoBoton"));
        Assert.Equal("Comprado y Equipado", host.Label("ArticuloHat4"));
    }

    [Fact]
    public void Mando_LlegaAUnArticulo_QueGira_YLoCompra()
    {
        using var partida = AbrirTienda(1000);
        var host = partida.Host;
        var ui = host.Ui();

        // Two presses down, then right until a wanted item has focus, with 12 presses at most.
        // Item 3 is left out because it serves below as the unfocused picture that must stay
        // still.
        for (int i = 0; i < 12 && ui.FocusedButton?.Owner.Name is not ("ArticuloSkin1" or "ArticuloSkin2" or "ArticuloSkin4" or "ArticuloSkin5"); i++)
        {
            host.PressButton(i < 2 ? GamepadButton.DPadDown : GamepadButton.DPadRight);
        }

        string nombre = ui.FocusedButton!.Owner.Name;
        Assert.True(ui.FocusedButton.Owner.FindComponentInTree<ModelView>()!.TurnSpeed > 0f, "the focused item's picture turns");
        Assert.Equal(0f, host.Get("ArticuloSkin3").FindComponentInTree<ModelView>()!.TurnSpeed);
        host.PressButton(GamepadButton.South);

        // The last character of the name is the item index: "ArticuloSkin4" gives '4' - '0' = 4.
        // This works for single-digit indexes only.
        Assert.True(TiendaScript.ColorComprado![nombre[^1] - '0']);
        Assert.Equal(900, GameManager.Monedas);
    }

    [Fact]
    public void VentanaEstrecha_ColocaLaTiendaEnVertical_YSigueComprando()
    {
        using var partida = AbrirTienda(1000);
        var host = partida.Host;
        host.SetScreenSize(720, 1280);
        // The layout is read after a frame at the new size, and ScreenRect is given that same size
        // so both rectangles share one scale.
        host.Frame();

        var tarjeta = host.Get("PanelTienda").FindChild("Tarjeta")!;
        Assert.True(tarjeta.GetComponent<TallPlacement>()!.IsTall);
        var vista = UiLayout.ScreenRect(host.Get("VistaCorredor"), new Vector2(720f, 1280f));
        var articulo = UiLayout.ScreenRect(host.Get("ArticuloSkin3"), new Vector2(720f, 1280f));
        // Screen Y grows downwards, so a bottom edge no greater than the other's top means above.
        Assert.True(vista.Bottom <= articulo.Top, "the racer sits above the items");
        Assert.True(host.Click("ArticuloSkin3"));
        Assert.True(TiendaScript.ColorComprado![3]);

        host.SetScreenSize(1280, 720);
        host.Frame();
        Assert.False(tarjeta.GetComponent<TallPlacement>()!.IsTall);
        // Back in a wide window the racer must end to the left of the first item, which shows the
        // tall layout is undone.
        Assert.True(UiLayout.ScreenRect(host.Get("VistaCorredor"), new Vector2(1280f, 720f)).Right <= UiLayout.ScreenRect(host.Get("ArticuloSkin0"), new Vector2(1280f, 720f)).Left);
    }
}
