using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>Holds the menu platform and, in race mode, picks a course at random and builds it.</summary>
public class SpawnPlataformaJuego : Component
{
    public static SpawnPlataformaJuego? spawnPlataformaJuego;

    public SceneObject PlataformaMenu = null!;
    private int PlataformaSeleccionada;
    private bool DefinirPrimeraPlataforma;
    public Template[] PlataformasJuego = [];

    /// <summary>The name of the course this race was built on (its template's), or null before one is built.</summary>
    public string? CircuitoActual { get; private set; }

    /// <summary>Whether there is a course to race on; without one the game stays in the menu.</summary>
    public bool HayPlataformas => PlataformasJuego.Length > 0 && Array.TrueForAll(PlataformasJuego, plataforma => plataforma != null);

    protected override void OnWake()
    {
        spawnPlataformaJuego = this;
        if (!HayPlataformas)
        {
            Log.Error("La escena no trae ningún circuito: no se puede empezar una carrera y el juego se queda en el menú.");
            return;
        }

        if (PlataformasJuego.Length == 1)
        {
            Log.Error("La escena trae un solo circuito y necesita al menos dos: todas las carreras serán en el mismo.");
        }

        if (!DefinirPrimeraPlataforma)
        {
            PlataformaSeleccionada = Random.Range(0, PlataformasJuego.Length);
            DefinirPrimeraPlataforma = true;
        }
    }

    /// <summary>Builds the course of this race, at the course template's own placement.</summary>
    public void DefinirPlataformasJuego()
    {
        if (!HayPlataformas)
        {
            return;
        }

        int s = ObtenerNuevaSeleccion();
        PlataformaSeleccionada = s;
        CircuitoActual = PlataformasJuego[s].Name;
        CreateInstance(PlataformasJuego[s]);
    }

    private int ObtenerNuevaSeleccion()
    {
        // With a single course there is no other index to draw; drawing again would never end.
        if (PlataformasJuego.Length < 2)
        {
            return 0;
        }

        int seleccion;
        do
        {
            seleccion = Random.Range(0, PlataformasJuego.Length);
        }
        while (seleccion == PlataformaSeleccionada);
        return seleccion;
    }
}
