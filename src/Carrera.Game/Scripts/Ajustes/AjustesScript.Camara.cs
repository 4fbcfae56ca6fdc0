using Carrera.Platform.Settings;

namespace Carrera.Scripts;

/// <summary>The race camera's sensitivity and vertical drag, from the player's settings.</summary>
public partial class AjustesScript
{
    private void AplicarCamara(GameSettings ajustes)
    {
        _ = ajustes;
    }
}
