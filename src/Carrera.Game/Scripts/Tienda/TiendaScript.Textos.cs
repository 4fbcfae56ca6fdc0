/*
 * Supplies the texts that the buying code writes on the item buttons: each purchase or equip
 * relabels the whole catalogue, joining an unowned item's description to the current price, then
 * marks the equipped item.
 */
using System.Globalization;

namespace Carrera.Scripts;

/// <summary>What the item buttons say: the offer of each item, and what an owned or worn item shows instead.</summary>
public partial class TiendaScript
{
    /// <summary>
    /// Written last, over the equipped item's owned label; the next relabelling of that catalogue
    /// turns it back.
    /// </summary>
    private const string EtiquetaEquipado = "Comprado y Equipado";
    private const string EtiquetaColorComprado = "Color Comprado";
    private const string EtiquetaPoleraComprada = "Polera Comprada";
    private const string EtiquetaPantalonComprado = "Pantalon Comprado";
    private const string EtiquetaSombreroComprado = "Sombrero Comprado";

    /// <summary>
    /// Indexed by item number like the owned flags and labels; relabelling stops at the shortest of
    /// the three, so an item without a description is skipped.
    /// </summary>
    private readonly string[] DescripcionColores =
    [
        "Comprar Color De Piel Amarilla Por ",
        "Comprar Color De Piel Blanca Por ",
        "Comprar Color De Piel Azul Por ",
        "Comprar Color De Piel Gris Por ",
        "Comprar Color De Piel Cafe Por ",
        "Comprar Color De Piel Naranjo Por ",
    ];

    private readonly string[] DescripcionPoleras =
    [
        "Comprar Polera Color Naranja Por ",
        "Comprar Polera Color Blanca Por ",
        "Comprar Polera Color Azul Por ",
        "Comprar Polera Color Gris Por ",
        "Comprar Polera Color Amarilla Por ",
        "Comprar Polera Color Purpura Por ",
    ];

    private readonly string[] DescripcionPantalones =
    [
        "Comprar Pantalon Color Azul Por ",
        "Comprar Pantalon Color Amarillo Por ",
        "Comprar Pantalon Color Naranja Por ",
        "Comprar Pantalon Color Verde Por ",
        "Comprar Pantalon Color Rosa Por ",
        "Comprar Pantalon Color Rojo Por ",
    ];

    private readonly string[] DescripcionSombreros = OfertasDeSombreros();

    /// <summary>
    /// Static because a field initializer cannot call an instance method.
    /// </summary>
    private static string[] OfertasDeSombreros()
    {
        // Sized from the catalogue: 17 hats give types 0 to 16.
        var ofertas = new string[Catalogos.Sombreros];
        for (int i = 0; i < ofertas.Length; i++)
        {
            ofertas[i] = "Comprar Gorra Tipo " + i.ToString(CultureInfo.InvariantCulture) + " Por ";
        }

        return ofertas;
    }

    /// <summary>
    /// The description brings its own trailing space: shirt 2 at 700 reads "Comprar Polera Color
    /// Azul Por 700 Monedas".
    /// </summary>
    private static string Oferta(string descripcion, int precio) =>
        descripcion + precio.ToString(CultureInfo.InvariantCulture) + " Monedas";
}
