using Xunit.Sdk;

namespace Carrera.Tests;

/// <summary>Outside the collection on purpose: it checks that a class here cannot start a game unnoticed.</summary>
public sealed class EstadoDelJuegoTests
{
    [Fact]
    public void ComprobarColeccion_DesdeUnaClaseFuera_FallaNombrandolaYLaColeccion()
    {
        // Only the check runs: the reset itself would touch the state this class must leave alone.
        var error = Assert.Throws<XunitException>(() => EstadoDelJuego.ComprobarColeccion());

        Assert.Contains(typeof(EstadoDelJuegoTests).FullName!, error.Message, StringComparison.Ordinal);
        Assert.Contains("[Collection(\"EstadoDelJuego\")]", error.Message, StringComparison.Ordinal);
    }
}
