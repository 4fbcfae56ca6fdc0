namespace Carrera.Scripts;

/// <summary>What a volume a racer ran into is to it, by the volume's tag.</summary>
internal enum ContactoDelCorredor
{
    /// <summary>Nothing a racer takes note of.</summary>
    Nada,

    /// <summary>A checkpoint: the racer comes back here when it dies.</summary>
    PuntoDeControl,

    /// <summary>A coin, already taken off the track.</summary>
    Moneda,

    /// <summary>The finish line, already reported to the race.</summary>
    Meta,
}
