using Carrera.Platform.Window.Replay;

namespace Carrera.Platform.Window.Rendering;

/// <summary>
/// Uniforms set on the programs that draw with them and, while a frame is being dumped, noted under the dump's name for
/// those programs: the replay then draws with the very values the game drew with, and a uniform added here cannot be
/// left out of the dump.
/// </summary>
internal sealed partial class SceneRenderer
{
    private void SetUniform(string dumpProgram, ReadOnlySpan<ShaderProgram> programs, string name, Vector2 value)
    {
        foreach (var program in programs)
        {
            program.Set(name, value);
        }

        Recorder?.Uniform(dumpProgram, name, value);
    }

    private void SetUniform(string dumpProgram, ReadOnlySpan<ShaderProgram> programs, string name, Vector3 value)
    {
        foreach (var program in programs)
        {
            program.Set(name, value);
        }

        Recorder?.Uniform(dumpProgram, name, value);
    }

    private void SetUniform(string dumpProgram, ReadOnlySpan<ShaderProgram> programs, string name, in Matrix4x4 value)
    {
        foreach (var program in programs)
        {
            program.Set(name, value);
        }

        Recorder?.Uniform(dumpProgram, name, value);
    }
}
