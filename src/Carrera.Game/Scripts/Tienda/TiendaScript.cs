using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>
/// The cosmetics shop: four catalogues (skin colour, shirt, trousers, hat), each with one price that rises
/// after every purchase. Its state is static so it survives scene reloads; every start re-dresses the
/// player's racer in what is equipped.
/// </summary>
public partial class TiendaScript : Component
{
    public static TiendaScript? tiendaScript;

    public static int ValorColor;
    public static bool[]? ColorComprado;
    public static int UltimoColorEquipado;
    public static int ValorPolera;
    public static bool[]? PoleraComprado;
    public static int UltimaPoleraEquipada;
    public static int ValorPantalon;
    public static bool[]? PantalonComprado;
    public static int UltimoPantalonEquipado;
    public static int ValorSombrero;
    public static bool[]? SombreroComprado;
    public static int UltimoSombreroEquipado;
    public static bool Actualizacion1;

    /// <summary>One label per skin colour, on the item's button.</summary>
    public Label[] ComprarColorText = null!;

    /// <summary>One label per shirt.</summary>
    public Label[] ComprarPolerasText = null!;

    /// <summary>One label per pair of trousers.</summary>
    public Label[] ComprarPantalonesText = null!;

    /// <summary>One label per hat.</summary>
    public Label[] ComprarSombreroText = null!;

    /// <summary>The shop's word on the last press: how many coins an item the player cannot afford still needs.</summary>
    public Label AvisoTienda = null!;

    private CargarYGuardarTienda cargarYGuardarTienda = null!;
    internal int MonedasTienda;

    /// <summary>Puts the shop state back to its values at process start: no arrays until a load.</summary>
    internal static void ReiniciarEstadoDelProceso()
    {
        tiendaScript = null;
        ValorColor = 0;
        ColorComprado = null;
        UltimoColorEquipado = 0;
        ValorPolera = 0;
        PoleraComprado = null;
        UltimaPoleraEquipada = 0;
        ValorPantalon = 0;
        PantalonComprado = null;
        UltimoPantalonEquipado = 0;
        ValorSombrero = 0;
        SombreroComprado = null;
        UltimoSombreroEquipado = 0;
        Actualizacion1 = false;
    }

    /// <summary>
    /// The starting state of every catalogue: price 100, only item 0 owned and equipped. It leaves
    /// <see cref="Actualizacion1"/> alone, which a reset keeps and a first run sets.
    /// </summary>
    internal static void PonerEstadoInicial()
    {
        ValorColor = Catalogos.PrecioInicial;
        ValorPolera = Catalogos.PrecioInicial;
        ValorPantalon = Catalogos.PrecioInicial;
        ValorSombrero = Catalogos.PrecioInicial;
        ColorComprado = Catalogos.SoloElPrimero(Catalogos.Colores);
        PoleraComprado = Catalogos.SoloElPrimero(Catalogos.Poleras);
        PantalonComprado = Catalogos.SoloElPrimero(Catalogos.Pantalones);
        SombreroComprado = Catalogos.SoloElPrimero(Catalogos.Sombreros);
        UltimoColorEquipado = 0;
        UltimaPoleraEquipada = 0;
        UltimoPantalonEquipado = 0;
        UltimoSombreroEquipado = 0;
    }

    /// <summary>Sets the shop's copy of the coin balance.</summary>
    public void ActualizarMonedas(int MonedasGM) => MonedasTienda = MonedasGM;

    /// <summary>
    /// Back to the shop's starting state, saved. The labels and the racer's looks follow at the reload
    /// that comes next.
    /// </summary>
    public void BorrarPartidaTienda()
    {
        PonerEstadoInicial();
        cargarYGuardarTienda.Guardar(this);
    }

    protected override void OnWake()
    {
        tiendaScript = this;
        cargarYGuardarTienda = GetComponent<CargarYGuardarTienda>()
            ?? throw new InvalidOperationException("TiendaScript needs CargarYGuardarTienda on the same scene object.");
    }

    protected override void OnStart()
    {
        if (!Actualizacion1)
        {
            AmpliarSombreros();
            Actualizacion1 = true;
            cargarYGuardarTienda.Guardar(this);
        }

        ComprarColor(UltimoColorEquipado);
        ComprarPolera(UltimaPoleraEquipada);
        ComprarPantalon(UltimoPantalonEquipado);
        ComprarSombrero(UltimoSombreroEquipado);
    }

    /// <summary>The hat list grew from 6 to 17 hats: the old flags keep their places, the new hats are not owned.</summary>
    private static void AmpliarSombreros()
    {
        var viejos = SombreroComprado ?? Catalogos.SoloElPrimero(Catalogos.SombrerosAntesDeActualizacion1);
        int nuevos = Catalogos.Sombreros - Catalogos.SombrerosAntesDeActualizacion1;
        var ampliados = new bool[Math.Max(viejos.Length + nuevos, Catalogos.Sombreros)];
        Array.Copy(viejos, ampliados, viejos.Length);
        SombreroComprado = ampliados;
    }
}
