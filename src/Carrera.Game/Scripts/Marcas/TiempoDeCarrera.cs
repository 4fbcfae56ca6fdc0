using System.Globalization;

namespace Carrera.Scripts;

/// <summary>How the game writes a race time: minutes, seconds and a fraction ("1:06.94", or "1:06.9" in the standings).</summary>
public static class TiempoDeCarrera
{
    /// <summary>
    /// The time in <paramref name="segundos"/> with <paramref name="decimales"/> digits after the seconds (1 to 3), cut:
    /// never rounded up past the real time, so a best never shows faster than it was.
    /// </summary>
    public static string Texto(double segundos, int decimales = 2)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(decimales, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(decimales, 3);
        long escala = (long)Math.Pow(10, decimales);
        long partes = (long)Math.Floor(Math.Max(0.0, segundos) * escala);
        long enteros = partes / escala;
        string fraccion = (partes % escala).ToString(CultureInfo.InvariantCulture).PadLeft(decimales, '0');
        return string.Create(CultureInfo.InvariantCulture, $"{enteros / 60}:{enteros % 60:00}.{fraccion}");
    }
}
