using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Carrera.Tests.Scene.Screens;

/// <summary>
/// The screens read like their layout: a call that builds them says what each of its numbers means, by a
/// placement or a named argument, instead of a row of bare values.
/// </summary>
public sealed class ScreenCallsTests
{
    private const int MostPositional = 3;

    [Fact]
    public void Calls_InEveryScreenFile_TakeAtMostThreePositionalArguments()
    {
        var files = RepositorySource.Files(Path.Combine("src", "Carrera", "Scene", "Screens"));
        Assert.NotEmpty(files);

        var crowded = files.SelectMany(f => CrowdedCalls(File.ReadAllText(f)).Select(c => $"{Path.GetFileName(f)}: {c}")).ToList();

        Assert.True(crowded.Count == 0, string.Join(Environment.NewLine, crowded));
    }

    [Theory]
    [InlineData("class A { void M() { F(1, 2, 3, 4); } }", 1)]
    [InlineData("class A { void M() { var v = new V(1, 2, 3, 4); } }", 1)]
    [InlineData("class A { void M() { V v = new(1, 2, 3, 4); } }", 1)]
    [InlineData("class A { void M() { F(1, 2, 3, d: 4); } }", 0)]
    [InlineData("class A { void M(int a, int b, int c, int d) { F(G(1, 2, 3, 4), 0); } }", 1)]
    public void CrowdedCalls_OfASample_FindsOnlyCallsWithFourOrMoreBareValues(string code, int expected)
    {
        Assert.Equal(expected, CrowdedCalls(code).Count());
    }

    /// <summary>Every call or construction in the code with more positional arguments than a reader can follow.</summary>
    private static IEnumerable<string> CrowdedCalls(string code)
    {
        var root = CSharpSyntaxTree.ParseText(code, new CSharpParseOptions(LanguageVersion.Preview)).GetRoot();
        foreach (var list in root.DescendantNodes().OfType<ArgumentListSyntax>())
        {
            int positional = list.Arguments.Count(a => a.NameColon is null);
            if (positional > MostPositional && list.Parent is InvocationExpressionSyntax or BaseObjectCreationExpressionSyntax)
            {
                var line = list.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
                yield return $"line {line}: {list.Parent}";
            }
        }
    }
}
