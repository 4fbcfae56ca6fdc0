using System.Globalization;

namespace Carrera.Scripts;

/// <summary>How the game writes a race time: minutes, seconds and hundredths ("1:06.94").</summary>
public static class TiempoDeCarrera
{
    /// <summary>The time in <paramref name="segundos"/>, to the hundredth, cut (never rounded up past the real time).</summary>
    public static string Texto(double segundos)
    {
        long centesimas = (long)Math.Floor(Math.Max(0.0, segundos) * 100.0);
        long minutos = centesimas / 6000;
        long resto = centesimas % 6000;
        return string.Create(CultureInfo.InvariantCulture, $"{minutos}:{resto / 100:00}.{resto % 100:00}");
    }
}
