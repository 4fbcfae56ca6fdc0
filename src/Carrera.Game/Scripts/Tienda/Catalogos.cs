namespace Carrera.Scripts;

/// <summary>
/// How many items each of the shop's four catalogues holds, and what they start at. The shop, its save
/// file and the racers' item lists all count from here.
/// </summary>
public static class Catalogos
{
    /// <summary>Skin colours.</summary>
    public const int Colores = 6;

    /// <summary>Shirts.</summary>
    public const int Poleras = 6;

    /// <summary>Trousers.</summary>
    public const int Pantalones = 6;

    /// <summary>Hats, item 0 (no hat, the hair shows) included.</summary>
    public const int Sombreros = 17;

    /// <summary>Hats of a shop file written before the hat list grew (its <c>Actualizacion1</c> is false).</summary>
    public const int SombrerosAntesDeActualizacion1 = 6;

    /// <summary>The price of the first item bought in any catalogue.</summary>
    public const int PrecioInicial = 100;

    /// <summary>A fresh owned-flag array: only item 0 owned.</summary>
    public static bool[] SoloElPrimero(int entradas)
    {
        var comprados = new bool[entradas];
        comprados[0] = true;
        return comprados;
    }
}
