using Carrera.Platform.Window.Replay;
using Raylib_cs;

namespace Carrera.FrameReplay;

/// <summary>
/// The dumped frame drawn with raylib's own calls and the smallest shaders that show the same things: one
/// instanced draw per batch with plain sun-and-ambient light, the sky as a gradient rectangle where the game paints
/// its sky (after the solids, only where none covers it), the overlay's operations as raylib draws them. Given the
/// game's own shaders (<see cref="GameShaders"/>), it shades the scene's pixels with them instead, the same draws in
/// the same order, and samples the glyphs with the game's filter: the same pixel work as the game's picture, without
/// the rest of the game's frame.
/// </summary>
internal sealed class BareReplay : IDisposable
{
    /// <summary>
    /// The bottom row of each instance matrix carries the tint, so it is read out and reset to 0,
    /// 0, 0, 1 before the matrix moves a vertex. With lit at 1 a face turned to the sun gets 0.45 +
    /// 0.55 = 1.0 and one turned away 0.45; with lit at 0 the colour is left unshaded.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 viewProj;
        uniform vec3 toSun;
        uniform float lit;
        out vec4 fragColor;
        void main()
        {
            mat4 m = instanceTransform;
            vec4 tint = vec4(m[0][3], m[1][3], m[2][3], m[3][3]);
            m[0][3] = 0.0; m[1][3] = 0.0; m[2][3] = 0.0; m[3][3] = 1.0;
            vec3 n = normalize(mat3(m) * vertexNormal);
            float light = mix(1.0, 0.45 + 0.55 * max(dot(n, toSun), 0.0), lit);
            vec4 c = vertexColor * tint;
            fragColor = vec4(c.rgb * light, c.a);
            gl_Position = viewProj * m * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    // The sky's gradient at the far plane, so that with the depth test it shades only the pixels no solid covered, as
    // the game's sky does; its colours are raylib's own gradient rectangle's.
    private const string SkyVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 fragColor;
        void main()
        {
            vec4 clip = mvp * vec4(vertexPosition, 1.0);
            fragColor = vertexColor;
            gl_Position = vec4(clip.xy / clip.w, 0.999999, 1.0);
        }
        """;

    private const string StretchFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() { finalColor = texture(texture0, fragTexCoord); }
        """;

    private readonly FrameDump _dump;
    private readonly Shader _sky;
    private readonly Shader _stretch;
    private readonly RenderTexture2D[] _targets = new RenderTexture2D[2];
    private int _drawing;
    private readonly Mesh[] _meshes;
    private readonly Font[] _fonts;
    private readonly bool _ownsFonts;
    private Material _material;
    private readonly int _viewProj;
    private readonly int _toSun;
    private readonly int _lit;
    private readonly GameShaders? _game;

    public unsafe BareReplay(FrameDump dump, bool gameShaders)
    {
        _dump = dump;
        _game = gameShaders ? GameShaders.Load(dump) : null;
        _meshes = dump.Meshes.Select(Upload).ToArray();
        var shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = shader;
        _viewProj = Raylib.GetShaderLocation(shader, "viewProj");
        _toSun = Raylib.GetShaderLocation(shader, "toSun");
        _lit = Raylib.GetShaderLocation(shader, "lit");
        _sky = Raylib.LoadShaderFromMemory(SkyVertex, Fragment);
        _stretch = Raylib.LoadShaderFromMemory(null, StretchFragment);
        if (dump.FontPath != null && dump.FontSizes.Count == 2)
        {
            var codepoints = dump.Codepoints.ToArray();
            _fonts = dump.FontSizes.Select(size => Raylib.LoadFontEx(dump.FontPath, size, codepoints, codepoints.Length)).ToArray();
            _ownsFonts = true;
            if (gameShaders)
            {
                // The game samples its glyphs bilinearly (raylib's fonts sample the nearest texel, which costs less and
                // shows steps where a text is drawn at another size than baked): the same picture needs the same filter.
                foreach (var font in _fonts)
                {
                    Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                }
            }
        }
        else
        {
            _fonts = [Raylib.GetFontDefault(), Raylib.GetFontDefault()];
        }

        foreach (var batch in dump.Batches.Where(b => b.Mesh >= 0))
        {
            DrawCalls++;
            Triangles += dump.Meshes[batch.Mesh].Indices.Length / 3 * batch.Instances.Length;
        }
    }

    public int DrawCalls { get; }

    /// <summary>True when the scene is shaded with the game's own programs.</summary>
    public bool UsesGameShaders => _game != null;

    /// <summary>True on a software renderer, where the scene texture is stretched a frame late as the game does.</summary>
    public bool SoftwareRenderer { get; init; }

    /// <summary>The size the scene is drawn at: the dump's scene size, the screen's when the dump gives none.</summary>
    public int SceneWidth => _dump.SceneWidth > 0 ? _dump.SceneWidth : _dump.Width;

    /// <summary>The scene's height, as <see cref="SceneWidth"/>.</summary>
    public int SceneHeight => _dump.SceneHeight > 0 ? _dump.SceneHeight : _dump.Height;

    private bool IsScaled => SceneWidth < _dump.Width || SceneHeight < _dump.Height;

    public long Triangles { get; }

    public void Draw()
    {
        var clear = ToColor(new Vector4(_dump.ClearColor, 1f));
        if (_dump.HasScene && IsScaled)
        {
            // As the game draws under a render scale: the scene into a smaller texture, stretched over the screen. On
            // a software renderer the game stretches the texture the frame before drew while the new scene is shaded,
            // and so does this: two textures take turns (the first frame shows its own).
            int shown = _targets[1 - _drawing].Id != 0 && SoftwareRenderer ? 1 - _drawing : _drawing;
            if (_targets[_drawing].Id == 0)
            {
                _targets[_drawing] = Raylib.LoadRenderTexture(SceneWidth, SceneHeight);
                Raylib.SetTextureFilter(_targets[_drawing].Texture, TextureFilter.Bilinear);
            }

            Raylib.BeginTextureMode(_targets[_drawing]);
            Raylib.ClearBackground(clear);
            DrawScene();
            Raylib.EndTextureMode();
            // Opaque over the whole window, as the game stretches it: no blending, and a shader that only samples.
            var source = new Rectangle(0f, 0f, SceneWidth, -SceneHeight);
            Rlgl.DisableColorBlend();
            Raylib.BeginShaderMode(_stretch);
            Raylib.DrawTexturePro(_targets[shown].Texture, source, new Rectangle(0f, 0f, _dump.Width, _dump.Height), Vector2.Zero, 0f, Color.White);
            Raylib.EndShaderMode();
            Rlgl.EnableColorBlend();
            if (SoftwareRenderer)
            {
                _drawing = 1 - _drawing;
            }
        }
        else
        {
            Raylib.ClearBackground(clear);
            if (_dump.HasScene)
            {
                DrawScene();
            }
        }

        foreach (var op in _dump.Overlay)
        {
            DrawOverlay(op);
        }
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes)
        {
            Raylib.UnloadMesh(mesh);
        }

        if (_ownsFonts)
        {
            foreach (var font in _fonts)
            {
                Raylib.UnloadFont(font);
            }
        }

        Raylib.UnloadMaterial(_material);
        _game?.Dispose();
        Raylib.UnloadShader(_sky);
        Raylib.UnloadShader(_stretch);
        foreach (var target in _targets.Where(t => t.Id != 0))
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    private static Color ToColor(Vector4 c) => new((byte)(c.X * 255), (byte)(c.Y * 255), (byte)(c.Z * 255), (byte)(c.W * 255));

    /// <summary>
    /// Red sits in the lowest byte and alpha in the highest: 0xFF0000FF gives opaque red.
    /// </summary>
    private static Color Unpack(uint c) => new((byte)c, (byte)(c >> 8), (byte)(c >> 16), (byte)(c >> 24));

    /// <summary>
    /// Copies the dump's arrays into memory that raylib allocates from the vertex and triangle
    /// counts. Each position needs a normal, and the colours are a flat list of four bytes per
    /// vertex, because the writes go through raw pointers sized by those counts.
    /// </summary>
    private static unsafe Mesh Upload(DumpMesh data)
    {
        var mesh = new Mesh(data.Positions.Length, data.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocIndices();
        for (int i = 0; i < data.Positions.Length; i++)
        {
            mesh.Vertices[(3 * i) + 0] = data.Positions[i].X;
            mesh.Vertices[(3 * i) + 1] = data.Positions[i].Y;
            mesh.Vertices[(3 * i) + 2] = data.Positions[i].Z;
            mesh.Normals[(3 * i) + 0] = data.Normals[i].X;
            mesh.Normals[(3 * i) + 1] = data.Normals[i].Y;
            mesh.Normals[(3 * i) + 2] = data.Normals[i].Z;
        }

        for (int i = 0; i < data.Colors.Length; i++)
        {
            mesh.Colors[i] = data.Colors[i];
        }

        for (int i = 0; i < data.Indices.Length; i++)
        {
            mesh.Indices[i] = data.Indices[i];
        }

        // Passed by reference because the upload writes the buffer ids into the struct, so it has
        // to happen before the return copies it.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private void DrawScene()
    {
        Raylib.SetShaderValueMatrix(_material.Shader, _viewProj, Matrix4x4.Transpose(_dump.ViewProjection));
        Raylib.SetShaderValue(_material.Shader, _toSun, _dump.ToSun, ShaderUniformDataType.Vec3);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        // The game's view is mirrored (left-handed), so its solids face the other way.
        Rlgl.SetCullFace(0);
        foreach (var batch in _dump.Batches)
        {
            switch (batch.Kind)
            {
                case DumpBatchKind.Sky:
                    // Where the game paints it: after the solids, behind them, without writing depth.
                    Rlgl.DisableDepthMask();
                    DrawSky();
                    Rlgl.EnableDepthMask();
                    break;
                case DumpBatchKind.Opaque or DumpBatchKind.Fogged:
                    DrawBatch(batch, lit: 1f);
                    break;
                default:
                    Rlgl.DisableDepthMask();
                    Raylib.BeginBlendMode(BlendMode.Alpha);
                    DrawBatch(batch, lit: batch.Kind == DumpBatchKind.Shadow ? 0f : 1f);
                    Raylib.EndBlendMode();
                    Rlgl.EnableDepthMask();
                    break;
            }
        }

        Rlgl.SetCullFace(1);
        Rlgl.DisableDepthTest();
    }

    private void DrawBatch(DumpBatch batch, float lit)
    {
        if (_game != null)
        {
            var material = batch.Kind switch
            {
                DumpBatchKind.Shadow => _game.Shadow,
                DumpBatchKind.Fogged => _game.Fogged,
                _ => _game.Lit,
            };
            Raylib.DrawMeshInstanced(_meshes[batch.Mesh], material, batch.Instances, batch.Instances.Length);
            return;
        }

        Raylib.SetShaderValue(_material.Shader, _lit, lit, ShaderUniformDataType.Float);
        Raylib.DrawMeshInstanced(_meshes[batch.Mesh], _material, batch.Instances, batch.Instances.Length);
    }

    private void DrawSky()
    {
        Rlgl.DisableBackfaceCulling();
        if (_game != null)
        {
            Raylib.BeginShaderMode(_game.Sky);
            Raylib.DrawRectangle(0, 0, SceneWidth, SceneHeight, Color.White);
        }
        else
        {
            Raylib.BeginShaderMode(_sky);
            Raylib.DrawRectangleGradientV(0, 0, SceneWidth, SceneHeight, ToColor(new Vector4(_dump.Zenith, 1f)), ToColor(new Vector4(_dump.Horizon, 1f)));
        }

        Raylib.EndShaderMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawOverlay(DumpOverlayOp op)
    {
        // The meaning of the values depends on the kind, but the first two are the position: a
        // ring goes on with inner radius, outer radius and segment count, text with size and
        // spacing.
        var v = op.Values;
        var color = Unpack(op.Color);
        switch (op.Kind)
        {
            case DumpOverlayKind.RoundedRectangle:
                Raylib.DrawRectangleRounded(new Rectangle(v[0], v[1], v[2], v[3]), v[4], 0, color);
                break;
            case DumpOverlayKind.RoundedOutline:
                Raylib.DrawRectangleRoundedLinesEx(new Rectangle(v[0], v[1], v[2], v[3]), v[4], 0, v[5], color);
                break;
            case DumpOverlayKind.Circle:
                Raylib.DrawCircleV(new Vector2(v[0], v[1]), v[2], color);
                break;
            case DumpOverlayKind.Ring:
                Raylib.DrawRing(new Vector2(v[0], v[1]), v[2], v[3], 0f, 360f, (int)v[4], color);
                break;
            case DumpOverlayKind.Text:
                Raylib.DrawTextEx(_fonts[Math.Clamp(op.Font, 0, 1)], op.Text ?? "", new Vector2(v[0], v[1]), v[2], v[3], color);
                break;
        }
    }
}
