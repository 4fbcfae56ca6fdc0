using Carrera.Platform.Settings;

namespace Carrera.Scripts;

/// <summary>The race camera's drag sensitivity and vertical direction, from the player's settings.</summary>
public partial class AjustesScript
{
    /// <summary>
    /// The argument of <see cref="CameraController.ActualizarVelocidad"/> that gives the camera its own built
    /// speed, read from this scene's camera before the settings first change it.
    /// </summary>
    private float? _velocidadDeEscena;

    /// <summary>The sensitivity setting is a share of the camera's own speed: 1 leaves it as the scene built it.</summary>
    private void AplicarCamara(GameSettings ajustes)
    {
        if (CameraController.cameraController is not { } camara)
        {
            return;
        }

        var propios = AjustesDelJuego.De(ajustes);
        _velocidadDeEscena ??= camara.VelocidadX / 1000f;
        camara.ActualizarVelocidad(_velocidadDeEscena.Value * propios.SensibilidadCamara);
        camara.InvertirVertical = propios.InvertirArrastreVertical;
    }
}
