using System.Diagnostics.CodeAnalysis;

namespace Carrera.Tests;

/// <summary>
/// Every test class that touches the game's static state joins this collection, which runs alone,
/// since xunit otherwise runs test classes in parallel.
/// </summary>
[CollectionDefinition("EstadoDelJuego", DisableParallelization = true)]
[SuppressMessage("Naming", "CA1711", Justification = "An xunit collection definition is named after the collection it defines.")]
public sealed class EstadoDelJuegoCollection
{
}
