using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// The player's four appearance slots, dressed by the shop in what is equipped. It draws nothing itself:
/// before the shop's first call the slots show what the scene gave them.
/// </summary>
public class PlayerSkins : Component
{
    public static PlayerSkins? playerSkins;

    public SceneObject Pelo = null!;
    public MeshRenderer Piel = null!;
    public MeshData[] Pieles = null!;
    public MeshRenderer Polera = null!;
    public MeshData[] Poleras = null!;
    public MeshRenderer Pantalon = null!;
    public MeshData[] Pantalones = null!;
    public MeshRenderer Sombrero = null!;
    public MeshData[] Sombreros = null!;

    public void CambiarPiel(int NumeroPiel) => Apariencia.Cambiar(Piel, Pieles, NumeroPiel);

    public void CambiarPolera(int NumeroPolera) => Apariencia.Cambiar(Polera, Poleras, NumeroPolera);

    public void CambiarPantalon(int NumeroPantalon) => Apariencia.Cambiar(Pantalon, Pantalones, NumeroPantalon);

    /// <summary>Hat 0 is no hat: the hair shows and the hat slot hides, keeping its mesh; any other hat hides the hair.</summary>
    public void CambiarSombrero(int NumeroSombrero) => Apariencia.CambiarSombrero(Pelo, Sombrero, Sombreros, NumeroSombrero);

    protected override void OnWake() => playerSkins = this;
}
