using System.Globalization;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>Buying and equipping: the same steps for the four catalogues, each with its own price rise and labels.</summary>
public partial class TiendaScript
{
    /// <summary>How much the rest of a catalogue's prices rise with each purchase: clothes and skins, and hats.</summary>
    public const int SubidaPrenda = 600;
    public const int SubidaSombrero = 150;

    /// <summary>Buys skin colour <paramref name="NumeroColor"/>, or equips it when it is owned.</summary>
    public void ComprarColor(int NumeroColor) => Comprar(NumeroColor, precio: ref ValorColor, equipado: ref UltimoColorEquipado, escaparate: new()
    {
        Comprados = ColorComprado,
        Textos = ComprarColorText,
        Descripciones = DescripcionColores,
        EtiquetaComprado = EtiquetaColorComprado,
        Subida = SubidaPrenda,
        Vestir = PlayerSkins.playerSkins!.CambiarPiel,
    });

    /// <summary>Buys shirt <paramref name="NumeroPolera"/>, or equips it when it is owned.</summary>
    public void ComprarPolera(int NumeroPolera) => Comprar(NumeroPolera, precio: ref ValorPolera, equipado: ref UltimaPoleraEquipada, escaparate: new()
    {
        Comprados = PoleraComprado,
        Textos = ComprarPolerasText,
        Descripciones = DescripcionPoleras,
        EtiquetaComprado = EtiquetaPoleraComprada,
        Subida = SubidaPrenda,
        Vestir = PlayerSkins.playerSkins!.CambiarPolera,
    });

    /// <summary>Buys trousers <paramref name="NumeroPantalon"/>, or equips them when they are owned.</summary>
    public void ComprarPantalon(int NumeroPantalon) => Comprar(NumeroPantalon, precio: ref ValorPantalon, equipado: ref UltimoPantalonEquipado, escaparate: new()
    {
        Comprados = PantalonComprado,
        Textos = ComprarPantalonesText,
        Descripciones = DescripcionPantalones,
        EtiquetaComprado = EtiquetaPantalonComprado,
        Subida = SubidaPrenda,
        Vestir = PlayerSkins.playerSkins!.CambiarPantalon,
    });

    /// <summary>Buys hat <paramref name="NumeroSombrero"/>, or equips it when it is owned; hat 0 is no hat.</summary>
    public void ComprarSombrero(int NumeroSombrero) => Comprar(NumeroSombrero, precio: ref ValorSombrero, equipado: ref UltimoSombreroEquipado, escaparate: new()
    {
        Comprados = SombreroComprado,
        Textos = ComprarSombreroText,
        Descripciones = DescripcionSombreros,
        EtiquetaComprado = EtiquetaSombreroComprado,
        Subida = SubidaSombrero,
        Vestir = PlayerSkins.playerSkins!.CambiarSombrero,
    });

    /// <summary>
    /// Item <paramref name="n"/> of one catalogue: equipped when owned, else bought when the coins reach
    /// <paramref name="precio"/>, which then rises; the catalogue's price and worn item are the shop's static state.
    /// </summary>
    private void Comprar(int n, ref int precio, ref int equipado, Escaparate escaparate)
    {
        var comprados = escaparate.Comprados;
        var textos = escaparate.Textos;
        if (comprados is null || n < 0 || n >= comprados.Length || n >= textos.Length)
        {
            // A damaged record or a wrong binding; buying past the catalogue's end would lose the coins.
            Log.Warning($"La tienda no tiene el artículo {n}.");
            return;
        }

        GameManager.gameManager!.ActualizarMonedasEnTienda();
        AvisoTienda.Text = "";
        if (comprados[n])
        {
            Reetiquetar(escaparate, comprados, precio);
            textos[n].Text = EtiquetaEquipado;
            equipado = n;
            escaparate.Vestir(n);
            cargarYGuardarTienda.Guardar(this);
            return;
        }

        if (MonedasTienda >= precio)
        {
            GameManager.gameManager.RestarMonedas(precio);
            precio += escaparate.Subida;
            comprados[n] = true;
            Reetiquetar(escaparate, comprados, precio);
            textos[n].Text = EtiquetaEquipado;
            equipado = n;
            escaparate.Vestir(n);
            CreateInstance(SoundManager.soundManager!.SonidoComprar);
            cargarYGuardarTienda.Guardar(this);
            return;
        }

        CreateInstance(SoundManager.soundManager!.SonidoError);
        AvisoTienda.Text = TextoFaltan(precio - MonedasTienda);
    }

    /// <summary>What the shop says when the coins do not reach an item's price.</summary>
    public static string TextoFaltan(int faltan) =>
        string.Create(CultureInfo.InvariantCulture, $"Te faltan {faltan} {(faltan == 1 ? "moneda" : "monedas")} para comprarlo");

    /// <summary>The shop closes: what it said about the last press goes with it.</summary>
    public void LimpiarAviso() => AvisoTienda.Text = "";

    /// <summary>Every label of a catalogue: owned items say so, the others offer themselves at the current price.</summary>
    private static void Reetiquetar(Escaparate escaparate, bool[] comprados, int precio)
    {
        var (textos, descripciones) = (escaparate.Textos, escaparate.Descripciones);
        int cuantos = Math.Min(textos.Length, Math.Min(comprados.Length, descripciones.Length));
        for (int i = 0; i < cuantos; i++)
        {
            textos[i].Text = comprados[i] ? escaparate.EtiquetaComprado : Oferta(descripciones[i], precio);
        }
    }
}
