using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>One frame's straight step of a moving obstacle toward a point, shared by the three linear movers.</summary>
internal static class PasoRecto
{
    /// <summary>How near the point a step must end to count as arrived.</summary>
    public const float Llegada = 0.1f;

    /// <summary>
    /// Moves <paramref name="objeto"/> toward <paramref name="destino"/> by <paramref name="velocidad"/> × <paramref name="dt"/>.
    /// It is never snapped onto the point: the last step may overshoot it, and arrival is judged by distance alone.
    /// </summary>
    /// <returns>True when the step ended within <see cref="Llegada"/> of the point.</returns>
    public static bool Avanzar(SceneObject objeto, Vector3 destino, float velocidad, float dt)
    {
        var actual = objeto.Position;
        var d = destino - actual;
        float largo = d.Length();
        var u = largo > 0.00001f ? d / largo : Vector3.Zero;
        var nueva = actual + (u * velocidad * dt);
        objeto.Position = nueva;
        return Vector3.Distance(nueva, destino) < Llegada;
    }
}
