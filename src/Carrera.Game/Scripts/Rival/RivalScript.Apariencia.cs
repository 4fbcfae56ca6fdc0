using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>A rival's look and name: four appearance slots filled at random, and a name from the racer name table.</summary>
public partial class RivalScript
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

    public void CambiarPiel(int NumeroPiel) => Apariencia.Cambiar(Piel, Pieles, NumeroPiel);

    public void CambiarPolera(int NumeroPolera) => Apariencia.Cambiar(Polera, Poleras, NumeroPolera);

    public void CambiarPantalon(int NumeroPantalon) => Apariencia.Cambiar(Pantalon, Pantalones, NumeroPantalon);

    /// <summary>Hat 0 is no hat: the hair shows and the hat slot hides, keeping its mesh; any other hat hides the hair.</summary>
    public void CambiarSombrero(int NumeroSombrero) => Apariencia.CambiarSombrero(Pelo, Sombrero, Sombreros, NumeroSombrero);

    /// <summary>
    /// Gives the rival a random name from the racer name table, never the player's own: the finish knows
    /// racers by name alone, so a namesake rival's finish would count as the player's win.
    /// </summary>
    public void DefinirNombre()
    {
        var tabla = NombresDeCorredores.Tabla;
        int delJugador = tabla.IndexOf(GameManager.NombreDelJugador);
        int i = Random.Range(0, delJugador < 0 ? tabla.Count : tabla.Count - 1);
        if (delJugador >= 0 && i >= delJugador)
        {
            i++;
        }

        NombreRival.GetComponent<WorldLabel>()!.Text = tabla[i];
    }

    /// <summary>The rival's name, then its look: each slot drawn on its own, uniformly over its whole list (hat 0, the hair, included).</summary>
    partial void VestirAlAzar()
    {
        DefinirNombre();
        CambiarPiel(Random.Range(0, Pieles.Length));
        CambiarPolera(Random.Range(0, Poleras.Length));
        CambiarPantalon(Random.Range(0, Pantalones.Length));
        CambiarSombrero(Random.Range(0, Sombreros.Length));
    }
}
