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

    private static readonly SaveSlot<DatosAGuardar> archivo = new(NombreDelArchivo, ShopSaveFormat.Read, ShopSaveFormat.Write);

    private string rutaArchivo = "";

    /// <summary>
    /// Loads the shop file into the shop's state, the arrays as stored; a missing or damaged file
    /// yields the starting state, so the shop always has its arrays; a record the shop could not work
    /// with as stored is mended, each repair logged.
    /// </summary>
    public void Cargar()
    {
        var leido = archivo.Load(rutaArchivo, Log);
        if (leido.Record is { } datos)
        {
            foreach (string aviso in datos.Reparar())
            {
                Log.Warning($"El archivo {rutaArchivo}: {aviso}");
            }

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
    public void Guardar(TiendaScript tiendaScript) =>
        archivo.SaveProgress(rutaArchivo, Log, "No se pudo guardar la tienda: no hay carpeta de datos.", () => new DatosAGuardar(tiendaScript), TomarRecuperado);

    protected override void OnWake()
    {
        rutaArchivo = archivo.PathFor(Engine);
        archivo.LoadOnce(Cargar);
    }

    /// <summary>The shop file is read again at the next first wake-up, as in a new process.</summary>
    internal static void ReiniciarEstadoDelProceso() => archivo.Reset();

    /// <summary>A shop file that reads again after a failure: mended as a load mends it, then its purchases joined to this run's.</summary>
    private static void TomarRecuperado(DatosAGuardar recuperado)
    {
        recuperado.Reparar();
        SumarCompras(recuperado);
    }

    /// <summary>
    /// A shop file that could not be read at the start reads again: its purchases join those of this
    /// run (an item owned in either stays owned, the higher price stands) and the worn items stay.
    /// </summary>
    private static void SumarCompras(DatosAGuardar delArchivo)
    {
        TiendaScript.ValorColor = Math.Max(TiendaScript.ValorColor, delArchivo.ValorColor);
        TiendaScript.ValorPolera = Math.Max(TiendaScript.ValorPolera, delArchivo.ValorPolera);
        TiendaScript.ValorPantalon = Math.Max(TiendaScript.ValorPantalon, delArchivo.ValorPantalon);
        TiendaScript.ValorSombrero = Math.Max(TiendaScript.ValorSombrero, delArchivo.ValorSombrero);
        TiendaScript.ColorComprado = Unir(TiendaScript.ColorComprado, delArchivo.ColorComprado);
        TiendaScript.PoleraComprado = Unir(TiendaScript.PoleraComprado, delArchivo.PoleraComprado);
        TiendaScript.PantalonComprado = Unir(TiendaScript.PantalonComprado, delArchivo.PantalonComprado);
        TiendaScript.SombreroComprado = Unir(TiendaScript.SombreroComprado, delArchivo.SombreroComprado);
        TiendaScript.Actualizacion1 |= delArchivo.Actualizacion1;
    }

    private static bool[] Unir(bool[]? estos, bool[]? aquellos)
    {
        estos ??= [];
        aquellos ??= [];
        var unidos = new bool[Math.Max(estos.Length, aquellos.Length)];
        for (int i = 0; i < unidos.Length; i++)
        {
            unidos[i] = (i < estos.Length && estos[i]) || (i < aquellos.Length && aquellos[i]);
        }

        return unidos;
    }
}
