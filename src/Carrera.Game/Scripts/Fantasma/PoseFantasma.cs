namespace Carrera.Scripts;

/// <summary>One moment of a recorded run: where the racer stood, which way it faced and what it was doing.</summary>
/// <param name="Posicion">The racer's position (its feet) in the world.</param>
/// <param name="Giro">Its heading about the vertical axis, in degrees from 0 up to 360.</param>
/// <param name="Corriendo">The run cycle was on ("Walk").</param>
/// <param name="EnElAire">Nothing was below it ("Jump").</param>
/// <param name="Muerto">It had been hit and was waiting to come back.</param>
public readonly record struct PoseFantasma(Vector3 Posicion, float Giro, bool Corriendo, bool EnElAire, bool Muerto);
