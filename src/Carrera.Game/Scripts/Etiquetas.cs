namespace Carrera.Scripts;

/// <summary>
/// The tags the game tells scene objects apart by. The course and the racers are tagged with these in
/// content, and the game's contacts read them back, so both sides reach the one spelling here.
/// </summary>
public static class Etiquetas
{
    /// <summary>The player's racer; its object is named so too.</summary>
    public const string Player = "Player";

    /// <summary>Every computer rival.</summary>
    public const string Rival = "Rival";

    /// <summary>A coin on the track.</summary>
    public const string Coin = "Coin";

    /// <summary>The finish line's volume.</summary>
    public const string Finish = "Finish";

    /// <summary>A checkpoint's volume, where a racer that dies comes back.</summary>
    public const string Respawn = "Respawn";

    /// <summary>A side rail; the race camera pulls in before it.</summary>
    public const string Pared = "Pared";

    /// <summary>A rival-stopping volume the hammer moves out of the way.</summary>
    public const string Otros = "Otros";

    /// <summary>A zone where a rival jumps at random.</summary>
    public const string Salto = "Salto";
}
