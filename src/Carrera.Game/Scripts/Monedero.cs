namespace Carrera.Scripts;

/// <summary>Coin arithmetic: a balance stays between 0 and the largest count a save can hold.</summary>
internal static class Monedero
{
    /// <summary>The sum, held at <see cref="int.MaxValue"/> instead of wrapping round to a negative balance.</summary>
    public static int Sumar(int saldo, int cantidad) => (int)Math.Clamp((long)saldo + cantidad, int.MinValue, int.MaxValue);

    /// <summary>The difference, held at the limits instead of wrapping round.</summary>
    public static int Restar(int saldo, int cantidad) => (int)Math.Clamp((long)saldo - cantidad, int.MinValue, int.MaxValue);
}
