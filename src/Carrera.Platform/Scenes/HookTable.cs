/*
 * Decides by reflection, once per component type, which of the two per-frame hooks a class
 * overrides, and caches the pair.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Carrera.Platform.Scenes;

/// <summary>Which per-frame hooks a component type overrides, so the frame loop skips the rest.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool FixedStep)> Table = new();

    public static (bool Frame, bool FixedStep) For(Type type) =>
        Table.GetOrAdd(type, static t => (Overrides(t, nameof(Component.OnFrame)), Overrides(t, nameof(Component.OnFixedStep))));

    private static bool Overrides(Type type, string hook)
    {
        var method = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // The lookup yields the most derived version, so an override in any class between
        // Component and this type counts.
        return method != null && method.DeclaringType != typeof(Component);
    }
}
