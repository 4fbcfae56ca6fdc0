using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>The cosmetics shop; its catalogue state is static so it survives scene reloads.</summary>
public class TiendaScript : Component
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

    protected override void OnWake()
    {
        tiendaScript = this;
        cargarYGuardarTienda = GetComponent<CargarYGuardarTienda>()
            ?? throw new InvalidOperationException("TiendaScript needs CargarYGuardarTienda on the same scene object.");
    }

    /// <summary>
    /// Back to the shop's starting state, saved: every price 100, only the first item of each catalogue
    /// owned and worn. The labels and the racer's looks follow at the reload that comes next.
    /// </summary>
    public void BorrarPartidaTienda()
    {
        ValorColor = 100;
        ValorPolera = 100;
        ValorPantalon = 100;
        ValorSombrero = 100;
        ColorComprado = SoloPrimero(6);
        PoleraComprado = SoloPrimero(6);
        PantalonComprado = SoloPrimero(6);
        SombreroComprado = SoloPrimero(17);
        UltimoColorEquipado = 0;
        UltimaPoleraEquipada = 0;
        UltimoPantalonEquipado = 0;
        UltimoSombreroEquipado = 0;
        cargarYGuardarTienda.Guardar(this);
    }

    private static bool[] SoloPrimero(int longitud)
    {
        var comprados = new bool[longitud];
        comprados[0] = true;
        return comprados;
    }
}
