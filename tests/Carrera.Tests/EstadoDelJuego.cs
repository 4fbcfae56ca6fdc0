using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using Xunit.Sdk;

namespace Carrera.Tests;

/// <summary>
/// The game's static state, as the tests start a game in this process: put back as a new process would have it, by a
/// test of a class in the collection that shares it (<see cref="EstadoDelJuegoCollection"/>). That collection runs
/// beside the classes outside it, so a class that started a game without joining it would race another game's state
/// and fail now and then; this makes it fail every time, by name.
/// </summary>
internal static class EstadoDelJuego
{
    /// <summary>The name of the collection whose tests share the game's static state.</summary>
    public const string Coleccion = "EstadoDelJuego";

    private static readonly ConcurrentDictionary<Type, Clase> Clases = new();

    private enum Clase
    {
        Otra,
        DePruebasEnLaColeccion,
        DePruebasFuera,
    }

    /// <summary>Every static field of the game back to its value at process start, after <see cref="ComprobarColeccion"/>.</summary>
    public static void Reiniciar()
    {
        ComprobarColeccion();
        GameProcess.ResetAsNewProcess();
    }

    /// <summary>Fails unless the test class running this call (the nearest one on the stack) is in the collection.</summary>
    public static void ComprobarColeccion()
    {
        var propia = typeof(EstadoDelJuego).Assembly;
        foreach (var frame in new StackTrace(skipFrames: 1, fNeedFileInfo: false).GetFrames())
        {
            // A lambda's or an iterator's method belongs to a type the compiler nests in the class that wrote it.
            for (var tipo = frame.GetMethod()?.DeclaringType; tipo != null && tipo.Assembly == propia; tipo = tipo.DeclaringType)
            {
                switch (Clases.GetOrAdd(tipo, Clasificar))
                {
                    case Clase.DePruebasEnLaColeccion:
                        return;
                    case Clase.DePruebasFuera:
                        throw new XunitException(
                            $"{tipo.FullName} starts a game in this process, whose static state only the tests of one collection may touch: "
                            + $"give the class [Collection(\"{Coleccion}\")].");
                }
            }
        }
    }

    private static Clase Clasificar(Type tipo)
    {
        if (tipo.GetCustomAttributesData().Any(a => a.AttributeType == typeof(CollectionAttribute) && a.ConstructorArguments is [{ Value: Coleccion }]))
        {
            return Clase.DePruebasEnLaColeccion;
        }

        bool dePruebas = tipo.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static)
            .Any(m => m.IsDefined(typeof(FactAttribute), inherit: true));
        return dePruebas ? Clase.DePruebasFuera : Clase.Otra;
    }
}
