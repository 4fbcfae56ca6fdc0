using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Carrera.Tests;

/// <summary>
/// The process-wide state of the game, found by reflection: every static field its types declare (constants and the
/// compiler's own caches aside), written as comparable text, and changed on purpose to see a reset put it back.
/// </summary>
internal static class EstadoEstatico
{
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const int Depth = 3;

    /// <summary>Every static field that can hold state, keyed "Type.field".</summary>
    public static SortedDictionary<string, FieldInfo> Campos(Assembly juego)
    {
        var campos = new SortedDictionary<string, FieldInfo>(StringComparer.Ordinal);
        foreach (var tipo in juego.GetTypes())
        {
            if (tipo.IsGenericTypeDefinition || EsDelCompilador(tipo))
            {
                continue;
            }

            foreach (var campo in tipo.GetFields(Declared))
            {
                if (!campo.IsLiteral)
                {
                    campos.Add($"{tipo.FullName}.{campo.Name}", campo);
                }
            }
        }

        return campos;
    }

    /// <summary>A value as text that compares equal across two loads of the game's assembly.</summary>
    public static string Forma(object? valor, Assembly juego, int profundidad = Depth) => valor switch
    {
        null => "null",
        string s => $"\"{s}\"",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        Delegate d => $"delegate {d.Method.Name}",
        IEnumerable e => "[" + string.Join(", ", e.Cast<object?>().Select(v => Forma(v, juego, profundidad))) + "]",
        _ when EsDelJuego(valor.GetType(), juego) && profundidad > 0 => valor.GetType().Name + "{" + string.Join(
            ", ",
            CamposDeInstancia(valor.GetType()).Select(c => $"{c.Name}={Forma(c.GetValue(valor), juego, profundidad - 1)}")) + "}",
        _ when valor.GetType().IsValueType => valor.ToString() ?? "",
        _ => $"a {valor.GetType().FullName}",
    };

    /// <summary>
    /// Changes what a field holds, and returns how to put it back. A writable field gets another value; a read-only one
    /// that holds an object of the game gets its own writable fields changed.
    /// </summary>
    public static Action Ensuciar(FieldInfo campo, object? duenio, Assembly juego, int profundidad = Depth)
    {
        object? antes = campo.GetValue(duenio);
        if (!campo.IsInitOnly)
        {
            campo.SetValue(duenio, Otro(campo.FieldType, antes, $"{campo.DeclaringType!.Name}.{campo.Name}"));
            return () => campo.SetValue(duenio, antes);
        }

        if (antes is null || antes.GetType().IsValueType || !EsDelJuego(antes.GetType(), juego) || profundidad == 0)
        {
            return () => { };
        }

        var deshacer = CamposDeInstancia(antes.GetType()).Select(c => Ensuciar(c, antes, juego, profundidad - 1)).ToList();
        return () => deshacer.ForEach(d => d());
    }

    private static object? Otro(Type tipo, object? valor, string nombre)
    {
        var subyacente = Nullable.GetUnderlyingType(tipo);
        if (subyacente != null)
        {
            return valor is null ? Otro(subyacente, RuntimeHelpers.GetUninitializedObject(subyacente), nombre) : null;
        }

        return valor switch
        {
            bool b => !b,
            int i => i + 7,
            long l => l + 7,
            float f => f + 7f,
            double d => d + 7.0,
            string s => s + " (de otra partida)",
            Enum e => Enum.ToObject(tipo, Convert.ToInt64(e, CultureInfo.InvariantCulture) + 1),
            Array a => Array.CreateInstance(tipo.GetElementType()!, a.Length + 1),
            null when tipo.IsArray => Array.CreateInstance(tipo.GetElementType()!, 1),
            null when !tipo.IsAbstract && !tipo.IsInterface => RuntimeHelpers.GetUninitializedObject(tipo),
            not null when !tipo.IsValueType => null,
            _ => throw new NotSupportedException($"{nombre}: the test cannot change a field of type {tipo.Name}; teach EstadoEstatico.Otro how."),
        };
    }

    private static IEnumerable<FieldInfo> CamposDeInstancia(Type tipo)
    {
        for (var t = tipo; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var campo in t.GetFields(Instance | BindingFlags.DeclaredOnly))
            {
                yield return campo;
            }
        }
    }

    private static bool EsDelJuego(Type tipo, Assembly juego) => tipo.Assembly.GetName().Name == juego.GetName().Name;

    private static bool EsDelCompilador(Type tipo)
    {
        for (var t = tipo; t != null; t = t.DeclaringType)
        {
            if (t.IsDefined(typeof(CompilerGeneratedAttribute)) || t.Name.Contains('<', StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
