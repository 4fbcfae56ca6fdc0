using System.Reflection;
using Carrera.Scripts;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Carrera.Tests.Scripts;

/// <summary>
/// The tags and the animator's flags are spelled in one place: the game and its content reach them through
/// <see cref="Etiquetas"/> and <see cref="Animaciones"/>, so a tag cannot be written one way where it is set and
/// another where it is read.
/// </summary>
public sealed class NombresDelJuegoTests
{
    private static readonly string[] Casas = ["Etiquetas.cs", "Animaciones.cs"];

    [Fact]
    public void TagsAndFlags_OutsideTheirHome_AreNeverWrittenAsText()
    {
        var palabras = Valores(typeof(Etiquetas)).Concat(Valores(typeof(Animaciones))).ToHashSet(StringComparer.Ordinal);
        var archivos = RepositorySource.Files(Path.Combine("src", "Carrera.Game"))
            .Concat(RepositorySource.Files(Path.Combine("src", "Carrera")))
            .Where(f => !Casas.Contains(Path.GetFileName(f)));

        var escritas = archivos.SelectMany(f => Literales(File.ReadAllText(f))
                .Where(l => palabras.Contains(l.Texto))
                .Select(l => $"{Path.GetFileName(f)}:{l.Linea} \"{l.Texto}\""))
            .ToList();

        Assert.True(escritas.Count == 0, "Use the constant instead:\n" + string.Join("\n", escritas));
    }

    [Fact]
    public void Literales_DeUnEjemplo_SonLasCadenasNoLosComentarios()
    {
        const string codigo = "// \"Coin\"\nclass A { string a = \"Coin\"; string b = $\"{1}Coin\"; }";

        Assert.Equal(["Coin"], Literales(codigo).Select(l => l.Texto));
    }

    private static IEnumerable<string> Valores(Type casa) =>
        casa.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!);

    private static IEnumerable<(string Texto, int Linea)> Literales(string codigo) =>
        CSharpSyntaxTree.ParseText(codigo, new CSharpParseOptions(LanguageVersion.Preview)).GetRoot()
            .DescendantTokens()
            .Where(t => t.IsKind(SyntaxKind.StringLiteralToken))
            .Select(t => (t.ValueText, t.GetLocation().GetLineSpan().StartLinePosition.Line + 1));
}
