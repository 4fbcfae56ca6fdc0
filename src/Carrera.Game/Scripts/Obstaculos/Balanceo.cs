namespace Carrera.Scripts;

/// <summary>
/// The swing shared by the axe and the hammer: a triangle wave of the time since the game started, so every
/// swinging obstacle with equal settings swings in step, followed by a smoothed angle.
/// </summary>
internal static class Balanceo
{
    /// <summary>The swing's target angle in degrees at <paramref name="tiempo"/> seconds since start.</summary>
    public static float Objetivo(double tiempo, float velocidadRotacion, float limiteIzquierdo, float limiteDerecho)
    {
        double l = limiteDerecho - limiteIzquierdo;
        double t = tiempo * velocidadRotacion;
        double r = Math.Clamp(t - (Math.Floor(t / (2 * l)) * 2 * l), 0, 2 * l);
        double p = l - Math.Abs(r - l);
        return (float)(limiteIzquierdo + p);
    }

    /// <summary>The smoothed angle one frame later: a fraction <paramref name="suavidad"/> × dt (at most all) of the way to the target.</summary>
    public static float Suavizar(float actual, float objetivo, float suavidad, float dt)
    {
        float k = Math.Clamp(suavidad * dt, 0f, 1f);
        return actual + ((objetivo - actual) * k);
    }
}
