using Carrera.Platform.Input;
using Carrera.Platform.Settings;

namespace Carrera.Scripts;

/// <summary>The player's keys and buttons: read from the settings into the input's key map, and written back when rebound.</summary>
public partial class AjustesScript
{
    /// <summary>The last bindings text read, so a text with problems is reported once and not at every change.</summary>
    private string? _controlesLeidos;

    /// <summary>Keeps <paramref name="mapa"/> as the player's bindings: in force at once, and in the settings file.</summary>
    public void CambiarControles(KeyMap mapa) =>
        Cambiar(s => AjustesDelJuego.Con(s, a => a with { Controles = TextoDeControles.Escribir(mapa, Engine.Identity.Keys) }));

    /// <summary>Back to the game's own keys and buttons for every action.</summary>
    public void RestablecerControles() => Cambiar(s => AjustesDelJuego.Con(s, a => a with { Controles = null }));

    private void AplicarControles(GameSettings ajustes)
    {
        string? texto = AjustesDelJuego.De(ajustes).Controles;
        var problemas = new List<string>();
        Input.Keys = TextoDeControles.Leer(texto, Engine.Identity.Keys, problemas);
        if (texto != _controlesLeidos)
        {
            _controlesLeidos = texto;
            foreach (string problema in problemas)
            {
                Log.Warning($"Ajuste controls: {problema}; esa acción conserva sus teclas de siempre.");
            }
        }
    }
}
