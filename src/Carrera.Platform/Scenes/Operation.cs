using System.Collections;
using System.Reflection;

namespace Carrera.Platform.Scenes;

/// <summary>
/// A component's parameterless operation found by name, with a delegate made once that calls it: a jump hint calls
/// its rival's operation every physics step, and a call through reflection would cost far more and could allocate.
/// </summary>
internal sealed class Operation
{
    private readonly Func<Component, IEnumerator?> _call;

    private Operation(MethodInfo method, Func<Component, IEnumerator?> call)
    {
        Name = method.Name;
        _call = call;
    }

    /// <summary>The operation's name.</summary>
    public string Name { get; }

    /// <summary>Calls it on <paramref name="target"/>; the iterator when it is a routine, else null.</summary>
    public IEnumerator? Call(Component target) => _call(target);

    /// <summary>The operation for a method that <see cref="OperationCache"/> found on a component type.</summary>
    public static Operation For(MethodInfo method)
    {
        var declaring = method.DeclaringType!;
        bool plain = method.ReturnType == typeof(void);
        bool routine = !plain && method.ReturnType.IsAssignableTo(typeof(IEnumerator));
        if (method.ContainsGenericParameters || declaring.ContainsGenericParameters || !(plain || routine))
        {
            // Anything else (an operation that returns a value) is rare enough to go through reflection.
            return new Operation(method, target => method.Invoke(target, null) as IEnumerator);
        }

        var make = typeof(Operation).GetMethod(plain ? nameof(Plain) : nameof(Routine), BindingFlags.NonPublic | BindingFlags.Static)!;
        var call = (Func<Component, IEnumerator?>)make.MakeGenericMethod(declaring).Invoke(null, [method])!;
        return new Operation(method, call);
    }

    private static Func<Component, IEnumerator?> Plain<T>(MethodInfo method)
        where T : Component
    {
        var action = method.CreateDelegate<Action<T>>();
        return target =>
        {
            action((T)target);
            return null;
        };
    }

    private static Func<Component, IEnumerator?> Routine<T>(MethodInfo method)
        where T : Component
    {
        var func = method.CreateDelegate<Func<T, IEnumerator>>();
        return target => func((T)target);
    }
}
