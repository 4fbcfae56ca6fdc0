namespace Carrera.Scripts;

/// <summary>
/// One racer as the standings see it: its name, whether it is the player, and either the seconds it took to
/// reach the finish or how far along the course it has run so far.
/// </summary>
/// <param name="Nombre">The name on the racer's label.</param>
/// <param name="EsJugador">True for the player's own racer.</param>
/// <param name="Segundos">Seconds from the start signal to the finish; null while it has not finished.</param>
/// <param name="Avance">How far along the course it has run (courses run along −z); finishers are ranked by time instead.</param>
/// <param name="FueraDeTiempo">The winner's time limit ran out before it finished: it stopped where it stood.</param>
public readonly record struct Corredor(string Nombre, bool EsJugador, float? Segundos, float Avance = 0f, bool FueraDeTiempo = false);
