using System.Diagnostics;
using System.Globalization;
using Carrera.Content;
using Carrera.Platform.Audio;
using Carrera.Platform.Window.Audio;

namespace Carrera.Cli;

/// <summary>
/// <c>carrera sounds DIR</c>: makes the game's sounds as the game does at start-up, writes each as a WAV file into a
/// folder (to listen to, or to look at with an audio tool) and reports how long making them took and how loud each is.
/// </summary>
internal static class SoundsExport
{
    public static int Run(string directory, CliConsole console)
    {
        var output = console.Out;
        var clock = Stopwatch.StartNew();
        var effects = EffectClips.All;
        double effectsMs = clock.Elapsed.TotalMilliseconds;
        clock.Restart();
        var music = MusicClip.Get();
        double musicMs = clock.Elapsed.TotalMilliseconds;

        try
        {
            Directory.CreateDirectory(directory);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"made the effects in {effectsMs:F1} ms and the music in {musicMs:F1} ms"));
            output.WriteLine("clip                  seconds   peak  rms dB");
            foreach (var clip in effects.Every.Append(music))
            {
                File.WriteAllBytes(Path.Combine(directory, clip.Name + ".wav"), WavEncoder.Encode(clip));
                output.WriteLine(Describe(clip));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console.Error.WriteLine($"carrera: cannot write the sounds into {directory}: {e.Message}");
            return CarreraCommand.StartFailure;
        }

        return 0;
    }

    private static string Describe(SoundClip clip)
    {
        double peak = 0.0;
        double power = 0.0;
        foreach (float s in clip.Samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
            power += s * s;
        }

        double rms = Math.Sqrt(power / Math.Max(1, clip.Samples.Length));
        return string.Create(CultureInfo.InvariantCulture, $"{clip.Name,-20} {clip.Duration,8:F3} {peak,6:F2} {20.0 * Math.Log10(Math.Max(rms, 1e-9)),8:F1}");
    }
}
