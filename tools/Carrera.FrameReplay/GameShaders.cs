using Carrera.Platform.Window.Replay;
using Raylib_cs;

namespace Carrera.FrameReplay;

/// <summary>
/// The game's own shader programs, compiled from the sources its dump carries and given the uniforms it recorded (once: they stay set):
/// for a replay that shades every pixel as the game does (its lit solids, the fogged meshes, its sky and its
/// shadows), where the bare replay's flat shaders do less work than the game's picture needs.
/// </summary>
internal sealed class GameShaders : IDisposable
{
    private readonly FrameDump _dump;
    private readonly List<Material> _materials = [];

    private GameShaders(FrameDump dump)
    {
        _dump = dump;
        Lit = Instanced(DumpShaders.InstancedVertex, DumpShaders.LitFragment, DumpShaders.Lit);
        Fogged = Instanced(DumpShaders.InstancedVertex, DumpShaders.FoggedFragment, DumpShaders.Lit);
        Shadow = Instanced(DumpShaders.ShadowVertex, DumpShaders.ShadowFragment, DumpShaders.Shadow);
        Sky = Raylib.LoadShaderFromMemory(dump.Shaders[DumpShaders.SkyVertex], dump.Shaders[DumpShaders.SkyFragment]);
        Apply(Sky, DumpShaders.Sky);
    }

    /// <summary>The lit solids' material (instanced; the dump's meshes are instances in world space).</summary>
    public Material Lit { get; }

    /// <summary>The material of meshes wholly past the fog's end.</summary>
    public Material Fogged { get; }

    /// <summary>The blob shadows' material.</summary>
    public Material Shadow { get; }

    /// <summary>The sky's shader, drawn over a screen-covering rectangle.</summary>
    public Shader Sky { get; }

    /// <summary>The game's programs for this dump; null (after one line on standard error) when it carries none or they do not compile.</summary>
    public static GameShaders? Load(FrameDump dump)
    {
        string[] stages = [DumpShaders.InstancedVertex, DumpShaders.LitFragment, DumpShaders.FoggedFragment, DumpShaders.SkyVertex, DumpShaders.SkyFragment, DumpShaders.ShadowVertex, DumpShaders.ShadowFragment];
        if (stages.Any(s => !dump.Shaders.ContainsKey(s)))
        {
            Console.Error.WriteLine("The dump carries none of the game's shaders (a frame without a scene?); drawing with the bare ones.");
            return null;
        }

        var shaders = new GameShaders(dump);
        if (shaders._materials.Any(m => m.Shader.Id == Rlgl.GetShaderIdDefault()) || shaders.Sky.Id == Rlgl.GetShaderIdDefault())
        {
            Console.Error.WriteLine("The game's shaders did not compile here; drawing with the bare ones.");
            shaders.Dispose();
            return null;
        }

        return shaders;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var m in _materials)
        {
            Raylib.UnloadMaterial(m);
        }

        Raylib.UnloadShader(Sky);
    }

    private unsafe Material Instanced(string vertex, string fragment, string program)
    {
        var shader = Raylib.LoadShaderFromMemory(_dump.Shaders[vertex], _dump.Shaders[fragment]);
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        _materials.Add(material);
        Apply(shader, program);
        return material;
    }

    private void Apply(Shader shader, string program)
    {
        string prefix = DumpShaders.Key(program, "");
        foreach (var (key, v) in _dump.Uniforms)
        {
            if (!key.StartsWith(prefix, StringComparison.Ordinal))
            {
                continue;
            }

            int location = Raylib.GetShaderLocation(shader, key[prefix.Length..]);
            if (location < 0)
            {
                continue;
            }

            switch (v.Length)
            {
                case 2:
                    Raylib.SetShaderValue(shader, location, new Vector2(v[0], v[1]), ShaderUniformDataType.Vec2);
                    break;
                case 3:
                    Raylib.SetShaderValue(shader, location, new Vector3(v[0], v[1], v[2]), ShaderUniformDataType.Vec3);
                    break;
                case 16:
                    var m = new Matrix4x4(v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9], v[10], v[11], v[12], v[13], v[14], v[15]);
                    Raylib.SetShaderValueMatrix(shader, location, Matrix4x4.Transpose(m));
                    break;
            }
        }
    }
}
