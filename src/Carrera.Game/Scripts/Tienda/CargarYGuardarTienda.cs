using Carrera.Platform.Scenes;
using Carrera.Saves;

namespace Carrera.Scripts;

/// <summary>
/// Loads the shop's state from the shop save file once per run, at its first wake-up, and writes it
/// back whole on every change. It sits on the same scene object as <see cref="TiendaScript"/>.
/// </summary>
public partial class CargarYGuardarTienda : Component
{
    internal const string NombreDelArchivo = "/DatosTienda.dat";
    private static bool primeraVez = true;

    private string rutaArchivo = "";

    /// <summary>
    /// Loads the shop file into the shop's state, the arrays as stored; a missing or damaged file
    /// yields the starting state, so the shop always has its arrays.
    /// </summary>
    public void Cargar()
    {
        var leido = rutaArchivo.Length == 0
            ? SaveFileLoad<DatosAGuardar>.Missing
            : SaveFile.Load(rutaArchivo, ShopSaveFormat.Read, Log);
        if (leido.Record is { } datos)
        {
            TiendaScript.ValorColor = datos.ValorColor;
            TiendaScript.ColorComprado = datos.ColorComprado;
            TiendaScript.UltimoColorEquipado = datos.UltimoColorEquipado;
            TiendaScript.ValorPolera = datos.ValorPolera;
            TiendaScript.PoleraComprado = datos.PoleraComprado;
            TiendaScript.UltimaPoleraEquipada = datos.UltimaPoleraEquipada;
            TiendaScript.ValorPantalon = datos.ValorPantalon;
            TiendaScript.PantalonComprado = datos.PantalonComprado;
            TiendaScript.UltimoPantalonEquipado = datos.UltimoPantalonEquipado;
            TiendaScript.ValorSombrero = datos.ValorSombrero;
            TiendaScript.SombreroComprado = datos.SombreroComprado;
            TiendaScript.UltimoSombreroEquipado = datos.UltimoSombreroEquipado;
            TiendaScript.Actualizacion1 = datos.Actualizacion1;
        }
        else
        {
            TiendaScript.PonerEstadoInicial();
            TiendaScript.Actualizacion1 = true;
        }
    }

    /// <summary>Writes the shop's state to the shop file; a failed write is logged and the next save tries again.</summary>
    public void Guardar(TiendaScript tiendaScript)
    {
        var datos = new DatosAGuardar(tiendaScript);
        if (rutaArchivo.Length == 0)
        {
            Log.Error("No se pudo guardar la tienda: no hay carpeta de datos.");
            return;
        }

        SaveFile.Save(rutaArchivo, stream => ShopSaveFormat.Write(stream, datos), Log);
    }

    protected override void OnWake()
    {
        rutaArchivo = SavePath.For(Engine, NombreDelArchivo);
        if (primeraVez)
        {
            Cargar();
            primeraVez = false;
        }
    }

    /// <summary>The shop file is read again at the next first wake-up, as in a new process.</summary>
    internal static void ReiniciarEstadoDelProceso() => primeraVez = true;
}
