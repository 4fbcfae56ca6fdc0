/*
 * Exercises the shop inside a running game, from the buying methods to everything they touch:
 * coins, prices, labels, the racer's meshes, sounds and the saved record. Partida.Nueva starts a
 * session with its own data directory; tests then call the current TiendaScript directly or click
 * through the host. Recargar reloads within a session, while NuevoProceso starts again over the
 * same files, so a test that plants a shop file must write it before that call. Prices, ownership
 * and equipped items are static, hence the shared collection.
 */
using Carrera.Content.Racers;
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Platform.Ui;
using Carrera.Saves;
using Carrera.Scripts;
using Carrera.Tests.Saves;

namespace Carrera.Tests.Scripts.Tienda;

[Collection("EstadoDelJuego")]
public sealed class TiendaScriptTests
{
    /// <summary>
    /// Looked up on each use, so after a reload or a new process the tests reach whichever instance
    /// the static field holds then.
    /// </summary>
    private static TiendaScript Tienda => TiendaScript.tiendaScript!;

    private static string[] Textos(Label[] etiquetas) => [.. etiquetas.Select(e => e.Text)];

    [Fact]
    public void Inicio_EstadoInicial_EtiquetaCadaCatalogoYVisteElObjetoCero()
    {
        using var partida = Partida.Nueva();

        // Item 0 starts out owned and worn, so it shows its status while the other five show the
        // starting price.
        Assert.Equal(
            [
                "Comprado y Equipado",
                "Comprar Polera Color Blanca Por 100 Monedas",
                "Comprar Polera Color Azul Por 100 Monedas",
                "Comprar Polera Color Gris Por 100 Monedas",
                "Comprar Polera Color Amarilla Por 100 Monedas",
                "Comprar Polera Color Purpura Por 100 Monedas",
            ],
            Textos(Tienda.ComprarPolerasText));
        Assert.Equal("Comprado y Equipado", Tienda.ComprarSombreroText[0].Text);
        Assert.Equal("Comprar Gorra Tipo 16 Por 100 Monedas", Tienda.ComprarSombreroText[16].Text);
        Assert.Equal("Comprar Pantalon Color Rojo Por 100 Monedas", Tienda.ComprarPantalonesText[5].Text);
        Assert.Same(RacerLooks.Shirts[0], PlayerSkins.playerSkins!.Polera.Mesh);
        // Hat 0 leaves the hair visible; a reload wearing hat 7, tested further down, hides it.
        Assert.True(PlayerSkins.playerSkins.Pelo.IsShown);
        // Starting the game saves the shop even though nothing was bought, unlike the bare load in
        // CargarYGuardarTiendaTests.
        Assert.True(File.Exists(partida.Datos.ShopFile));
    }

    [Fact]
    public void ComprarColor_Con450Monedas_CobraCienEtiquetaYLaSegundaCompraNoAlcanza()
    {
        using var partida = Partida.Nueva();
        // The first colour costs 100 and leaves 350. The price then rises to 700, so the second
        // purchase must be refused.
        GameManager.Monedas = 450;

        Tienda.ComprarColor(2);

        Assert.Equal(350, GameManager.Monedas);
        Assert.Equal(700, TiendaScript.ValorColor);
        Assert.Equal(2, TiendaScript.UltimoColorEquipado);
        // One purchase relabels the whole catalogue: the new item is equipped, item 0 drops to
        // merely owned, and the four unowned ones take the new price.
        Assert.Equal(
            [
                "Color Comprado",
                "Comprar Color De Piel Blanca Por 700 Monedas",
                "Comprado y Equipado",
                "Comprar Color De Piel Gris Por 700 Monedas",
                "Comprar Color De Piel Cafe Por 700 Monedas",
                "Comprar Color De Piel Naranjo Por 700 Monedas",
            ],
            Textos(Tienda.ComprarColorText));
        Assert.Same(RacerLooks.Skins[2], PlayerSkins.playerSkins!.Piel.Mesh);
        Assert.Equal(1, partida.Sonados("SonidoComprar"));
        Assert.Equal(": 350", partida.Canvas.MonedasTiendaText.Text);
        // Kept so that the refused purchase can be shown to leave every label as it was.
        var antes = Textos(Tienda.ComprarColorText);

        Tienda.ComprarColor(3);

        Assert.Equal(350, GameManager.Monedas);
        Assert.Equal(1, partida.Sonados("SonidoError"));
        Assert.Equal(1, partida.Sonados("SonidoComprar"));
        Assert.Equal(antes, Textos(Tienda.ComprarColorText));
        Assert.Equal(2, TiendaScript.UltimoColorEquipado);
        Assert.False(TiendaScript.ColorComprado![3]);
    }

    /// <summary>
    /// The first number picks the catalogue: 0 colours, 1 shirts, 2 trousers, 3 hats. Each purchase
    /// adds 600 to the price in the first three (100, 700, 1300) and 150 in hats (100, 250, 400).
    /// </summary>
    [Theory]
    [InlineData(0, 100, 700, 1300)]
    [InlineData(1, 100, 700, 1300)]
    [InlineData(2, 100, 700, 1300)]
    [InlineData(3, 100, 250, 400)]
    public void Precio_SubeTrasCadaCompra(int catalogo, int primero, int segundo, int tercero)
    {
        using var partida = Partida.Nueva();
        // Enough for the dearest case, 100 + 700 + 1300 = 2100, so no purchase fails for lack of
        // coins.
        GameManager.Monedas = 10_000;
        Action<int> comprar = catalogo switch
        {
            0 => Tienda.ComprarColor,
            1 => Tienda.ComprarPolera,
            2 => Tienda.ComprarPantalon,
            _ => Tienda.ComprarSombrero,
        };

        var cobrado = new List<int>();
        // Starts at 1 because item 0 is already owned and would cost nothing.
        for (int item = 1; item <= 3; item++)
        {
            int saldo = GameManager.Monedas;
            comprar(item);
            // The price is measured as the drop in the balance, so it checks what was really
            // charged and not just the price field.
            cobrado.Add(saldo - GameManager.Monedas);
        }

        Assert.Equal([primero, segundo, tercero], cobrado);
        Assert.Equal(3, partida.Sonados("SonidoComprar"));
    }

    [Fact]
    public void Comprar_ConLasMonedasJustas_DejaElSaldoEnCero()
    {
        using var partida = Partida.Nueva();
        // The boundary case: a balance equal to the price is enough, and 100 - 100 leaves 0.
        GameManager.Monedas = 100;

        Tienda.ComprarPolera(4);

        Assert.Equal(0, GameManager.Monedas);
        Assert.True(TiendaScript.PoleraComprado![4]);
        Assert.Equal("Comprado y Equipado", Tienda.ComprarPolerasText[4].Text);
        Assert.Equal("Comprar Polera Color Blanca Por 700 Monedas", Tienda.ComprarPolerasText[1].Text);
        Assert.Equal("Polera Comprada", Tienda.ComprarPolerasText[0].Text);
    }

    [Fact]
    public void Comprar_UnObjetoYaComprado_NoCobraNiSuenaYLoEquipaYGuarda()
    {
        using var partida = Partida.Nueva();
        GameManager.Monedas = 1000;
        // Costs 100, leaving 900 coins and a hat price of 250, the figures expected below.
        Tienda.ComprarSombrero(5);
        // With the file gone, reading it at the end proves that equipping an owned item saves too.
        File.Delete(partida.Datos.ShopFile);
        int comprados = partida.Sonados("SonidoComprar");

        Tienda.ComprarSombrero(0);

        Assert.Equal(900, GameManager.Monedas);
        Assert.Equal(comprados, partida.Sonados("SonidoComprar"));
        Assert.Equal(0, partida.Sonados("SonidoError"));
        Assert.Equal(0, TiendaScript.UltimoSombreroEquipado);
        // The price is still 250, because switching to an owned hat does not count as a purchase.
        Assert.Equal(["Comprado y Equipado", "Comprar Gorra Tipo 1 Por 250 Monedas"], Textos(Tienda.ComprarSombreroText).Take(2));
        Assert.Equal("Sombrero Comprado", Tienda.ComprarSombreroText[5].Text);
        Assert.True(PlayerSkins.playerSkins!.Pelo.IsShown);
        Assert.Equal(0, ShopSaveFormat.Read(File.ReadAllBytes(partida.Datos.ShopFile)).UltimoSombreroEquipado);
    }

    [Fact]
    public void Inicio_ArchivoConSeisSombreros_CreceA17YGuardaConActualizacion1()
    {
        using var primera = Partida.Nueva();
        byte[] viejo = SaveExamples.ShopFile(13, colours: 6, hats: 6, update: false);
        // Replaces the record the first session saved, so the next process starts from a six-hat
        // file whose flag is false.
        File.WriteAllBytes(primera.Datos.ShopFile, viejo);

        var partida = primera.NuevoProceso();

        Assert.Equal(17, TiendaScript.SombreroComprado!.Length);
        // The six stored entries keep their values and eleven unowned ones are added after them.
        Assert.Equal([true, .. new bool[16]], TiendaScript.SombreroComprado);
        Assert.True(TiendaScript.Actualizacion1);
        // The longer list and the flag reach the disk during the start itself, without waiting for
        // a purchase.
        var guardado = ShopSaveFormat.Read(File.ReadAllBytes(primera.Datos.ShopFile));
        Assert.True(guardado.Actualizacion1);
        Assert.Equal(17, guardado.SombreroComprado!.Length);
        Assert.Equal("Comprar Gorra Tipo 16 Por 100 Monedas", Tienda.ComprarSombreroText[16].Text);
        // The assertions read statics and files, not this variable; the call keeps the session
        // reachable until they are done.
        GC.KeepAlive(partida);
    }

    [Fact]
    public void Inicio_TrasRecargar_VuelveAVestirLoEquipado()
    {
        using var partida = Partida.Nueva();
        GameManager.Monedas = 5000;
        Tienda.ComprarPantalon(3);
        Tienda.ComprarSombrero(7);

        partida.Recargar();

        // Fetched after the reload, so the meshes checked are those of the current skins object.
        var skins = PlayerSkins.playerSkins!;
        Assert.Same(RacerLooks.Trousers[3], skins.Pantalon.Mesh);
        Assert.Same(RacerLooks.Hats[7], skins.Sombrero.Mesh);
        Assert.False(skins.Pelo.IsShown);
        Assert.Equal("Comprado y Equipado", Tienda.ComprarPantalonesText[3].Text);
        // The trousers price was raised once, by the trousers purchase; the hat bought afterwards
        // did not move it, as each catalogue has its own price.
        Assert.Equal("Comprar Pantalon Color Amarillo Por 700 Monedas", Tienda.ComprarPantalonesText[1].Text);
    }

    [Fact]
    public void BorrarPartidaTienda_VuelveAlEstadoInicialYConservaActualizacion1()
    {
        using var partida = Partida.Nueva();
        GameManager.Monedas = 5000;
        Tienda.ComprarColor(1);
        Tienda.ComprarSombrero(9);
        // A start leaves this flag true, so it is turned off by hand to show that the reset does
        // not touch it.
        TiendaScript.Actualizacion1 = false;

        Tienda.BorrarPartidaTienda();

        Assert.Equal([100, 100, 100, 100], [TiendaScript.ValorColor, TiendaScript.ValorPolera, TiendaScript.ValorPantalon, TiendaScript.ValorSombrero]);
        Assert.Equal([true, false, false, false, false, false], TiendaScript.ColorComprado!);
        Assert.Equal(17, TiendaScript.SombreroComprado!.Length);
        // Exactly one hat remains owned, so hat 9 was taken away.
        Assert.Single(TiendaScript.SombreroComprado, c => c);
        Assert.Equal([0, 0, 0, 0], [TiendaScript.UltimoColorEquipado, TiendaScript.UltimaPoleraEquipada, TiendaScript.UltimoPantalonEquipado, TiendaScript.UltimoSombreroEquipado]);
        Assert.False(TiendaScript.Actualizacion1);
        // The reset is also saved, so the equipped hat on disk is 0 again and not 9.
        Assert.Equal(0, ShopSaveFormat.Read(File.ReadAllBytes(partida.Datos.ShopFile)).UltimoSombreroEquipado);
    }

    [Fact]
    public void Inicio_RegistroConListasCortas_NoSeSaleDeNingunaLista()
    {
        using var primera = Partida.Nueva();
        // The flag claims the update was already done, yet the lists hold only 2 colours and 3
        // hats. Both must still be filled up to 6 and 17, or labelling the last items would run
        // past the end.
        File.WriteAllBytes(primera.Datos.ShopFile, SaveExamples.ShopFile(13, colours: 2, hats: 3, update: true));

        var partida = primera.NuevoProceso();

        Assert.Equal(6, TiendaScript.ColorComprado!.Length);
        Assert.Equal(17, TiendaScript.SombreroComprado!.Length);
        Assert.Equal("Comprar Color De Piel Naranjo Por 100 Monedas", Tienda.ComprarColorText[5].Text);
        Assert.Equal("Comprar Gorra Tipo 16 Por 100 Monedas", Tienda.ComprarSombreroText[16].Text);
        GC.KeepAlive(partida);
    }

    /// <summary>
    /// Hats run from 0 to 16, so these are the nearest numbers outside each end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(17)]
    public void ComprarSombrero_FueraDelCatalogo_NoCobraNiCambiaNada(int numero)
    {
        using var partida = Partida.Nueva();
        GameManager.Monedas = 1000;

        Tienda.ComprarSombrero(numero);

        Assert.Equal(1000, GameManager.Monedas);
        Assert.Equal(0, partida.Sonados("SonidoComprar"));
        Assert.Equal(0, TiendaScript.UltimoSombreroEquipado);
    }

    [Theory]
    [InlineData("color no comprado", "ColorComprado")]
    [InlineData("pantalon tras el final de una lista larga", "PantalonComprado")]
    public void Inicio_EquipadoImposible_EquipaElCeroConUnAvisoSinCobrar(string caso, string miembro)
    {
        using var primera = Partida.Nueva();
        var datos = ShopSaveFormat.Read(SaveExamples.ShopFileStartingState());
        if (caso == "color no comprado")
        {
            // Within the list of six, but the starting state owns only colour 0.
            datos.UltimoColorEquipado = 4;
        }
        else
        {
            // Makes a list of 46 in which entry 39 exists and is owned, so a check against the
            // list alone would accept it. The catalogue has only six trousers, so there is nothing
            // to wear at 39.
            datos.PantalonComprado = [.. datos.PantalonComprado!, .. Enumerable.Repeat(true, 40)];
            datos.UltimoPantalonEquipado = 39;
        }

        using (var archivo = File.Create(primera.Datos.ShopFile))
        {
            ShopSaveFormat.Write(archivo, datos);
        }

        // A known balance of 500 makes any charge during the correction visible.
        File.WriteAllBytes(primera.Datos.MainFile, SaveExamples.MainFileWithoutName(500, adsRemoved: false));

        var partida = primera.NuevoProceso();

        Assert.Equal(500, GameManager.Monedas);
        Assert.Equal([100, 100, 100, 100], [TiendaScript.ValorColor, TiendaScript.ValorPolera, TiendaScript.ValorPantalon, TiendaScript.ValorSombrero]);
        Assert.Equal((0, 0), (TiendaScript.UltimoColorEquipado, TiendaScript.UltimoPantalonEquipado));
        // Info lines may be logged as well, so only warnings and worse are counted: one in all,
        // and not an error.
        var aviso = Assert.Single(partida.Host.LogLines.Lines, l => l.Level >= LogLevel.Warning);
        Assert.Equal(LogLevel.Warning, aviso.Level);
        Assert.Contains(miembro, aviso.Message, StringComparison.Ordinal);
        Assert.Equal("Comprado y Equipado", Tienda.ComprarColorText[0].Text);
        Assert.Equal("Comprado y Equipado", Tienda.ComprarPantalonesText[0].Text);
        Assert.Equal(0, partida.Sonados("SonidoComprar"));
    }

    [Fact]
    public void Inicio_ArchivoConLargoDeTextoNegativo_LoApartaYMuestraLosPrecios()
    {
        using var primera = Partida.Nueva();
        byte[] danado = DamagedFiles.Make("negative string length", SaveExamples.ShopFileStartingState(), []);
        File.WriteAllBytes(primera.Datos.ShopFile, danado);

        var partida = primera.NuevoProceso();

        // Checked through a full start, which must both keep the bad bytes and go on to label
        // every item from the starting state.
        Assert.Equal(danado, File.ReadAllBytes(primera.Datos.ShopFile + ".damaged"));
        Assert.Equal("Comprar Color De Piel Naranjo Por 100 Monedas", Tienda.ComprarColorText[5].Text);
        Assert.Equal("Comprar Gorra Tipo 16 Por 100 Monedas", Tienda.ComprarSombreroText[16].Text);
        Assert.Single(partida.Host.LogLines.Lines, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Comprar_SinMonedasSuficientes_OtraPestanaBorraElAviso()
    {
        using var partida = Partida.Nueva();
        GameManager.NombreDelJugador = "Lucía";
        partida.Recargar();
        // Colour 2 costs 100 and leaves 50. Colour 3 then costs 700, so 700 - 50 = 650 coins are
        // missing.
        GameManager.Monedas = 150;
        Assert.True(partida.Host.Click("BotonTienda"));
        Tienda.ComprarColor(2);
        Tienda.ComprarColor(3);
        Assert.Equal("Te faltan 650 monedas para comprarlo", Tienda.AvisoTienda.Text);

        Assert.True(partida.Host.Click("PestanaSombreros"));

        Assert.Equal("", Tienda.AvisoTienda.Text);
    }

    [Fact]
    public void Comprar_SinMonedasSuficientes_DiceCuantasFaltanYLaSiguienteCompraLoBorra()
    {
        using var partida = Partida.Nueva();
        // Here 450 - 100 leaves 350 against a price of 700, so 350 are missing.
        GameManager.Monedas = 450;
        Tienda.ComprarColor(2);

        Tienda.ComprarColor(3);
        Assert.Equal("Te faltan 350 monedas para comprarlo", Tienda.AvisoTienda.Text);
        Assert.Equal(350, GameManager.Monedas);

        // Colour 2 is already owned, so this only equips it, yet it still clears the notice.
        Tienda.ComprarColor(2);
        Assert.Equal("", Tienda.AvisoTienda.Text);
        Tienda.ComprarColor(3);
        // Closing the shop is another way to clear it, so the notice is raised again first.
        partida.Canvas.CerrarTienda();
        Assert.Equal("", Tienda.AvisoTienda.Text);
        // A shortfall of one takes the singular "moneda".
        Assert.Equal("Te faltan 1 moneda para comprarlo", TiendaScript.TextoFaltan(1));
    }

    [Fact]
    public void Tienda_AvisaDeLaSubidaConLasCifrasDeLaTienda()
    {
        using var partida = Partida.Nueva();
        // The sentence has to agree with the price steps tested above: 700 - 100 = 600, and 250 -
        // 100 = 150 for hats.
        Assert.Equal("Cada compra sube 600 monedas el precio del resto de su sección (150 en sombreros).", partida.Host.Label("SubidaDePrecios"));
    }
}
