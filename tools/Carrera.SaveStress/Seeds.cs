/*
 * Produces the starting files in memory by running the save formats' writers over chosen records.
 * The shop records are taken from static fields, so building them must not overlap with other use
 * of the shop state.
 */
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.SaveStress;

/// <summary>Valid files of both kinds, written by the game's own writers, that the mutations start from.</summary>
internal static class Seeds
{
    /// <summary>
    /// Mutations pick seeds by index, so adding or reordering entries changes what a given random
    /// seed yields.
    /// </summary>
    public static byte[][] All() =>
    [
        MainFile(new CargarYGuardar.DatosAGuardar(300, "SusurroMístico", anunciosEliminadosComprado: false)),
        MainFile(new CargarYGuardar.DatosAGuardar(12, null, anunciosEliminadosComprado: true)),
        MainFile(new CargarYGuardar.DatosAGuardar(777, new string('ñ', 140), anunciosEliminadosComprado: false)),
        Shop(hats: 17, update: true),
        Shop(hats: 6, update: false),
    ];

    private static byte[] MainFile(CargarYGuardar.DatosAGuardar datos)
    {
        using var stream = new MemoryStream();
        MainSaveFormat.Write(stream, datos);
        return stream.ToArray();
    }

    private static byte[] Shop(int hats, bool update)
    {
        // Must come first: it clears what an earlier call set, and the shirt array indexed below
        // has to exist.
        TiendaScript.PonerEstadoInicial();
        TiendaScript.SombreroComprado = Catalogos.SoloElPrimero(hats);
        TiendaScript.PoleraComprado![3] = true;
        TiendaScript.UltimaPoleraEquipada = 3;
        TiendaScript.ValorPolera = 700;
        TiendaScript.Actualizacion1 = update;
        using var stream = new MemoryStream();
        ShopSaveFormat.Write(stream, new CargarYGuardarTienda.DatosAGuardar(new TiendaScript()));
        return stream.ToArray();
    }
}
