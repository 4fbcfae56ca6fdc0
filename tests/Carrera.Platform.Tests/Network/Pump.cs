namespace Carrera.Platform.Tests.Network;

/// <summary>Runs frames in real time while a background request finishes; headless frames alone take no time.</summary>
internal static class Pump
{
    public static bool Until(Action frame, Func<bool> condition, double maxSeconds = 10)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < maxSeconds)
        {
            frame();
            if (condition())
            {
                return true;
            }

            Thread.Sleep(2);
        }

        return condition();
    }
}
