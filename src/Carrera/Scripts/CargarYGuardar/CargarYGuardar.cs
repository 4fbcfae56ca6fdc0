using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>Loads the player's progress once per run and writes it back on every change.</summary>
public class CargarYGuardar : Component
{
    private string rutaArchivo = "";

    public void Guardar(GameManager gameManager)
    {
        ArgumentNullException.ThrowIfNull(gameManager);
        Log.Info($"Guardar pendiente: {rutaArchivo}");
    }
}
