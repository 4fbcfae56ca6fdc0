using System.Diagnostics.CodeAnalysis;

namespace Carrera.Tests;

/// <summary>
/// Every test class that touches the game's static state joins this collection, whose tests run one after
/// another, since xunit otherwise runs test classes in parallel. The collection itself runs beside the classes
/// outside it: they build courses, racers and saves of their own and touch none of the game's static fields, so
/// nothing they do reaches a game in this collection. A class outside that starts a game fails
/// (<see cref="EstadoDelJuego.ComprobarColeccion"/>).
/// </summary>
[CollectionDefinition(EstadoDelJuego.Coleccion)]
[SuppressMessage("Naming", "CA1711", Justification = "An xunit collection definition is named after the collection it defines.")]
public sealed class EstadoDelJuegoCollection
{
}
