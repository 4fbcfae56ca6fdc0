using System.Collections.Concurrent;
using System.Reflection;

namespace Carrera.Platform.Scenes;

/// <summary>Finds a component's parameterless operations by exact name, once per type and name, with a delegate that calls each.</summary>
internal static class OperationCache
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string), Operation?> Methods = new();

    public static Operation? Find(Type type, string name) =>
        Methods.GetOrAdd((type, name), static key =>
        {
            for (var t = key.Item1; t != null && t != typeof(Component); t = t.BaseType)
            {
                var m = t.GetMethod(key.Item2, Instance | BindingFlags.DeclaredOnly, Type.EmptyTypes);
                if (m != null)
                {
                    return Operation.For(m);
                }
            }

            return null;
        });
}
