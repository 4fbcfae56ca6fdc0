using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>A rival's look and name: its four appearance slots filled at random, and a name from the racer name table.</summary>
public partial class RivalScript
{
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
