using System.Collections;
using System.Reflection;
using Carrera.Platform.Scenes;

namespace Carrera.Tests.Scene;

[Collection("EstadoDelJuego")]
public sealed class SceneFieldsTests
{
    private static readonly NullabilityInfoContext Nulabilidad = new();

    /// <summary>
    /// Every public field (and public settable property) of every game component that is declared not nullable must
    /// hold something once the scene is built, and so must each item of a list it holds: the scene sets them, and a
    /// builder that forgets one would otherwise fail later as a null reference inside a hook.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscenaConstruida_CadaCampoPublicoNoNuloDeCadaComponente_EstaPuesto(bool enCarrera)
    {
        using var partida = Partida.Nueva(enCarrera);
        var juego = typeof(GameProcess).Assembly;

        var componentes = partida.Host.Scene.FindComponents<Component>(includeInactive: true)
            .Where(c => c.GetType().Assembly == juego)
            .ToList();
        var vacios = componentes.SelectMany(c => Vacios(c).Select(campo => $"{c.GetType().Name}.{campo} on '{c.Owner.Name}'")).ToList();

        Assert.True(componentes.Count > 10, $"only {componentes.Count} game components found");
        Assert.True(vacios.Count == 0, "Left unset by the scene:\n" + string.Join("\n", vacios));
    }

    private static IEnumerable<string> Vacios(Component componente)
    {
        var tipo = componente.GetType();
        var miembros = tipo.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => !f.FieldType.IsValueType && Nulabilidad.Create(f).ReadState == NullabilityState.NotNull)
            .Select(f => (f.Name, Valor: f.GetValue(componente)))
            .Concat(tipo.GetProperties(BindingFlags.Instance | BindingFlags.Public)
                .Where(p => p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0 && !p.PropertyType.IsValueType
                    && p.DeclaringType!.Assembly == tipo.Assembly && Nulabilidad.Create(p).ReadState == NullabilityState.NotNull)
                .Select(p => (p.Name, Valor: p.GetValue(componente))));
        foreach (var (nombre, valor) in miembros)
        {
            if (valor is null)
            {
                yield return nombre;
            }
            else if (valor is IEnumerable lista and not string)
            {
                int i = 0;
                foreach (var item in lista)
                {
                    if (item is null)
                    {
                        yield return $"{nombre}[{i}]";
                    }

                    i++;
                }
            }
        }
    }
}
