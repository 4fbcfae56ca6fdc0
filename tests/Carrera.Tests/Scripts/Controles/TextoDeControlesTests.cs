/*
 * Checks the text form of a key map without any scene. Escribir writes just the actions that
 * differ from the defaults, and Leer lays such a text over the defaults, adding a line to the
 * problem list for a part it cannot use.
 */
using Carrera.Content;
using Carrera.Platform.Input;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Controles;

public sealed class TextoDeControlesTests
{
    private static readonly KeyMap PorDefecto = DefaultKeys.Map;

    [Fact]
    public void EscribirYLeer_UnMapaCambiado_DaElMismoMapa()
    {
        // The full name is needed because plain Controles would mean the namespace of these tests.
        var saltar = Carrera.Scripts.Controles.Buscar("saltar")!;
        var volver = Carrera.Scripts.Controles.Buscar("volver")!;
        // Poner returns the changed map, so the inner result is passed to the outer call and both
        // changes end up in one map.
        var mapa = volver.Poner(saltar.Poner(PorDefecto, new InputBinding { Keys = [Key.E, Key.Zero], Buttons = [GamepadButton.North] }), new InputBinding { Keys = [Key.Backspace] });

        string texto = TextoDeControles.Escribir(mapa, PorDefecto)!;
        var problemas = new List<string>();
        var leido = TextoDeControles.Leer(texto, PorDefecto, problemas);

        Assert.Equal("saltar=E,Zero,Pad.North;volver=Backspace", texto);
        Assert.Empty(problemas);
        Assert.All(Carrera.Scripts.Controles.Acciones, a => Assert.True(TextoDeControles.Igual(a.Leer(mapa), a.Leer(leido)), a.Clave));
        // A map with no changes gives null and not an empty text.
        Assert.Null(TextoDeControles.Escribir(PorDefecto, PorDefecto));
    }

    /// <summary>
    /// The digit 7 must be refused by name, since enum parsing in .NET would accept a bare number.
    /// An empty binding has too few keys and A,B,C one too many.
    /// </summary>
    [Theory]
    [InlineData("correr=E", "«correr=E» no nombra una acción")]
    [InlineData("saltar=Q9", "«saltar=Q9»: «Q9» no es una tecla ni un botón que se pueda usar")]
    [InlineData("saltar=Pad.Trigger", "«saltar=Pad.Trigger»: «Pad.Trigger» no es una tecla ni un botón que se pueda usar")]
    [InlineData("saltar=F11", "«saltar=F11»: «F11» no es una tecla ni un botón que se pueda usar")]
    [InlineData("saltar=7", "«saltar=7»: «7» no es una tecla ni un botón que se pueda usar")]
    [InlineData("saltar=", "«saltar=»: cada acción lleva de una a 2 teclas y hasta 2 botones")]
    [InlineData("saltar=A,B,C", "«saltar=A,B,C»: cada acción lleva de una a 2 teclas y hasta 2 botones")]
    public void Leer_UnaParteMala_SeDejaFueraYLasDemasCuentan(string mala, string problema)
    {
        var problemas = new List<string>();

        var mapa = TextoDeControles.Leer(mala + ";volver=Backspace", PorDefecto, problemas);

        Assert.StartsWith(problema, Assert.Single(problemas), StringComparison.Ordinal);
        // The bad part leaves jumping on its default, Space, while the good part behind it still
        // applies.
        Assert.Equal([Key.Space], mapa.Actions[Acciones.Saltar].Keys);
        Assert.Equal([Key.Backspace], mapa.Actions[Acciones.Atras].Keys);
    }
}
