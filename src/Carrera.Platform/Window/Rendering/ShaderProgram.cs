using Raylib_cs;

namespace Carrera.Platform.Window.Rendering;

/// <summary>One of our shaders with a material that uses it and the uniform locations it needs, looked up once.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];
    private Material _material;

    /// <summary>Compiles a shader and gives it a white material.</summary>
    /// <exception cref="InvalidOperationException">The driver did not compile or link it (the native log says why).</exception>
    public ShaderProgram(string name, string vertex, string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The {name} shader did not compile on this graphics driver.");
        }

        _material = Raylib.LoadMaterialDefault();
        _material.Shader = shader;
    }

    /// <summary>The compiled shader.</summary>
    public Shader Shader => _material.Shader;

    /// <summary>The material to draw meshes with.</summary>
    public Material Material => _material;

    /// <summary>Sets the colour the material hands to the shader as <c>colDiffuse</c>.</summary>
    public unsafe void SetDiffuse(Raylib_cs.Color color) => _material.Maps[(int)MaterialMapIndex.Albedo].Color = color;

    /// <summary>Points one of raylib's standard locations at a vertex attribute of ours.</summary>
    public unsafe void BindAttribute(ShaderLocationIndex index, string attribute) =>
        _material.Shader.Locs[(int)index] = Raylib.GetShaderLocationAttrib(_material.Shader, attribute);

    /// <summary>Sets a vec2 uniform.</summary>
    public void Set(string name, Vector2 value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Vec2);

    /// <summary>Sets a vec3 uniform.</summary>
    public void Set(string name, Vector3 value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Vec3);

    /// <summary>Sets a mat4 uniform from a System.Numerics matrix (row vectors), transposing it for GLSL.</summary>
    public void Set(string name, Matrix4x4 value) => Raylib.SetShaderValueMatrix(Shader, Location(name), Matrix4x4.Transpose(value));

    /// <inheritdoc />
    public void Dispose() => Raylib.UnloadMaterial(_material);

    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
        {
            location = Raylib.GetShaderLocation(Shader, name);
            _locations.Add(name, location);
        }

        return location;
    }
}
