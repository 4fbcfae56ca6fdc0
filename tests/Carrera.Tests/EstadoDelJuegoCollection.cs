using System.Diagnostics.CodeAnalysis;

namespace Carrera.Tests;

/// <summary>Tests that touch the game's static state run one at a time, each from a fresh "process".</summary>
[CollectionDefinition("EstadoDelJuego", DisableParallelization = true)]
[SuppressMessage("Naming", "CA1711", Justification = "xunit names a collection definition after its collection.")]
public sealed class EstadoDelJuegoCollection;
