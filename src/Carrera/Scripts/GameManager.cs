using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// The game state that lives for the whole process, and the component that runs the match flow.
/// </summary>
public class GameManager : Component
{
    public static GameManager? gameManager;
    public static int Monedas;
    public static string NombreDelJugador = "";
    public static bool EsMenu = true;
    public static bool AnunciosEliminadosComprado;
    public static float TiempoDeJuego;
    public static bool Silenciar;
    public static bool PrimerAnuncioVisto;
    public static bool SegundoAnuncioVisto;
    public static bool TercerAnuncioVisto;
    public static bool CuartoAnuncioVisto;

    /// <summary>Puts the game state back to its values at process start.</summary>
    internal static void ReiniciarEstadoDelProceso()
    {
        gameManager = null;
        Monedas = 0;
        NombreDelJugador = "";
        EsMenu = true;
        AnunciosEliminadosComprado = false;
        TiempoDeJuego = 0f;
        Silenciar = false;
        PrimerAnuncioVisto = false;
        SegundoAnuncioVisto = false;
        TercerAnuncioVisto = false;
        CuartoAnuncioVisto = false;
    }
}
