using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>Buying and equipping: the same steps for the four catalogues, each with its own price rise and labels.</summary>
public partial class TiendaScript
{
    private const int SubidaPrenda = 600;
    private const int SubidaSombrero = 150;

    /// <summary>Buys skin colour <paramref name="NumeroColor"/>, or equips it when it is owned.</summary>
    public void ComprarColor(int NumeroColor) =>
        Comprar(NumeroColor, ref ValorColor, ColorComprado, ref UltimoColorEquipado, ComprarColorText, DescripcionColores, EtiquetaColorComprado, SubidaPrenda, PlayerSkins.playerSkins!.CambiarPiel);

    /// <summary>Buys shirt <paramref name="NumeroPolera"/>, or equips it when it is owned.</summary>
    public void ComprarPolera(int NumeroPolera) =>
        Comprar(NumeroPolera, ref ValorPolera, PoleraComprado, ref UltimaPoleraEquipada, ComprarPolerasText, DescripcionPoleras, EtiquetaPoleraComprada, SubidaPrenda, PlayerSkins.playerSkins!.CambiarPolera);

    /// <summary>Buys trousers <paramref name="NumeroPantalon"/>, or equips them when they are owned.</summary>
    public void ComprarPantalon(int NumeroPantalon) =>
        Comprar(NumeroPantalon, ref ValorPantalon, PantalonComprado, ref UltimoPantalonEquipado, ComprarPantalonesText, DescripcionPantalones, EtiquetaPantalonComprado, SubidaPrenda, PlayerSkins.playerSkins!.CambiarPantalon);

    /// <summary>Buys hat <paramref name="NumeroSombrero"/>, or equips it when it is owned; hat 0 is no hat.</summary>
    public void ComprarSombrero(int NumeroSombrero) =>
        Comprar(NumeroSombrero, ref ValorSombrero, SombreroComprado, ref UltimoSombreroEquipado, ComprarSombreroText, DescripcionSombreros, EtiquetaSombreroComprado, SubidaSombrero, PlayerSkins.playerSkins!.CambiarSombrero);

    private void Comprar(int n, ref int precio, bool[]? comprados, ref int equipado, Label[] textos, string[] descripciones, string etiquetaComprado, int subida, Action<int> vestir)
    {
        if (comprados is null || n < 0 || n >= comprados.Length || n >= textos.Length)
        {
            // A damaged record or a wrong binding; buying past the catalogue's end would lose the coins.
            Log.Warning($"La tienda no tiene el artículo {n}.");
            return;
        }

        GameManager.gameManager!.ActualizarMonedasEnTienda();
        if (comprados[n])
        {
            Reetiquetar(textos, comprados, descripciones, precio, etiquetaComprado);
            textos[n].Text = EtiquetaEquipado;
            equipado = n;
            vestir(n);
            cargarYGuardarTienda.Guardar(this);
            return;
        }

        if (MonedasTienda >= precio)
        {
            GameManager.gameManager.RestarMonedas(precio);
            precio += subida;
            comprados[n] = true;
            Reetiquetar(textos, comprados, descripciones, precio, etiquetaComprado);
            textos[n].Text = EtiquetaEquipado;
            equipado = n;
            vestir(n);
            CreateInstance(SoundManager.soundManager!.SonidoComprar);
            cargarYGuardarTienda.Guardar(this);
            return;
        }

        CreateInstance(SoundManager.soundManager!.SonidoError);
    }

    /// <summary>Every label of a catalogue: owned items say so, the others offer themselves at the current price.</summary>
    private static void Reetiquetar(Label[] textos, bool[] comprados, string[] descripciones, int precio, string etiquetaComprado)
    {
        int cuantos = Math.Min(textos.Length, Math.Min(comprados.Length, descripciones.Length));
        for (int i = 0; i < cuantos; i++)
        {
            textos[i].Text = comprados[i] ? etiquetaComprado : Oferta(descripciones[i], precio);
        }
    }
}
