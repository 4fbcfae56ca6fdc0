namespace Carrera.Platform.Audio;

/// <summary>A sound as mono samples in [−1, 1], made in code at start-up.</summary>
/// <param name="Name">The clip's name, for the log and for tests.</param>
/// <param name="Samples">The samples.</param>
/// <param name="SampleRate">Samples per second.</param>
public sealed record SoundClip(string Name, float[] Samples, int SampleRate)
{
    /// <summary>Length in seconds.</summary>
    public float Duration => SampleRate <= 0 ? 0f : Samples.Length / (float)SampleRate;
}
