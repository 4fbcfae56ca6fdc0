using System.Text;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Rival;

public sealed class NombresDeCorredoresTests
{
    [Fact]
    public void Tabla_204NombresDistintosYNingunoEsElTextoSinEleccion()
    {
        var tabla = NombresDeCorredores.Tabla;

        Assert.Equal(204, tabla.Count);
        Assert.Equal(204, tabla.Distinct(StringComparer.Ordinal).Count());
        Assert.DoesNotContain(SeleccionadorDeNombresScript.SinEleccion, tabla);
        Assert.Equal((7, 18), (tabla.Min(n => n.Length), tabla.Max(n => n.Length)));
    }

    [Fact]
    public void Tabla_Acentos_UnaSolaLetraCompuesta()
    {
        // Names are compared and drawn character by character: a letter followed by a combining accent would
        // neither equal the same name written the usual way nor find its glyph in the font.
        Assert.All(NombresDeCorredores.Tabla, n => Assert.True(n.IsNormalized(NormalizationForm.FormC), n));
    }

    [Theory]
    [InlineData(0, "ElVeloz")]
    [InlineData(3, "CaballeroRelampago")]
    [InlineData(12, "DragónÍgneo")]
    [InlineData(46, "RuiseñorLunar")]
    [InlineData(84, "ÓrbitaCelestial")]
    [InlineData(178, "SusurroMístico")]
    [InlineData(203, "NubeÍgnea")]
    public void Tabla_PorIndice_ElNombreExacto(int indice, string nombre) =>
        Assert.Equal(nombre, NombresDeCorredores.Tabla[indice]);
}
