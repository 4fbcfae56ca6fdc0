using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// A racer's four appearance slots — skin colour, shirt, trousers and hat — with the hair, and the item lists
/// they take their meshes from: what <see cref="PlayerSkins"/> and every <see cref="RivalScript"/> share.
/// </summary>
/// <remarks>
/// A swap points the slot at a shared mesh and copies nothing. Hat 0 stands for no hat: it shows the hair and
/// hides the hat slot, whose mesh stays as it was. A number outside its list leaves the slot as it was.
/// </remarks>
public abstract class Apariencia : Component
{
    public SceneObject Pelo = null!;
    public MeshRenderer Piel = null!;
    public MeshData[] Pieles = null!;
    public MeshRenderer Polera = null!;
    public MeshData[] Poleras = null!;
    public MeshRenderer Pantalon = null!;
    public MeshData[] Pantalones = null!;
    public MeshRenderer Sombrero = null!;
    public MeshData[] Sombreros = null!;

    public void CambiarPiel(int NumeroPiel) => Cambiar(Piel, Pieles, NumeroPiel);

    public void CambiarPolera(int NumeroPolera) => Cambiar(Polera, Poleras, NumeroPolera);

    public void CambiarPantalon(int NumeroPantalon) => Cambiar(Pantalon, Pantalones, NumeroPantalon);

    public void CambiarSombrero(int NumeroSombrero)
    {
        if (NumeroSombrero < 0 || NumeroSombrero >= Sombreros.Length)
        {
            return;
        }

        Pelo.IsShown = NumeroSombrero == 0;
        Sombrero.Owner.IsShown = NumeroSombrero != 0;
        if (NumeroSombrero != 0)
        {
            Sombrero.Mesh = Sombreros[NumeroSombrero];
        }
    }

    private static void Cambiar(MeshRenderer ranura, MeshData[] lista, int numero)
    {
        if (numero >= 0 && numero < lista.Length)
        {
            ranura.Mesh = lista[numero];
        }
    }
}
