namespace Carrera.Scripts;

/// <summary>The orbit angles from the player's drags and the gamepad's right stick.</summary>
public partial class CameraController
{
    /// <summary>The drag, in screen pixels per second, that the right stick held all the way stands for.</summary>
    public const float PixelesPorSegundoDelStick = 600f;

    private void Orbitar()
    {
        var toques = Input.Touches;
        for (int i = 0; i < toques.Count; i++)
        {
            var toque = toques[i];
            if (Input.IsOnRightHalf(toque.Position))
            {
                // Screen y grows downwards: an upward drag is a negative screen delta.
                Girar(toque.Delta.X, -toque.Delta.Y);
            }
            else
            {
                Log.Info("Parte izquierda para el movimiento del jugador");
            }
        }

        var stick = Input.RightStick;
        if (stick != Vector2.Zero)
        {
            float pixeles = PixelesPorSegundoDelStick * Time.DeltaTime;
            Girar(stick.X * pixeles, stick.Y * pixeles);
        }
    }

    /// <param name="derecha">Pixels moved to the right.</param>
    /// <param name="arriba">Pixels moved up.</param>
    private void Girar(float derecha, float arriba)
    {
        if (InvertirVertical)
        {
            arriba = -arriba;
        }

        _ultimoGiro = Time.Time;
        x += derecha * VelocidadX * 0.02f;
        y -= arriba * VelocidadY * 0.02f;
        x = ClampAngle(x, LimiteMinimoX, LimiteMaximoX);
        y = ClampAngle(y, LimiteMinimoY, LimiteMaximoY);
    }
}
