namespace Carrera.Platform.Window.Replay;

/// <summary>
/// One frame's draw list as the window drew it: the camera, the sun, every mesh with the instances drawn of it,
/// the sky and every overlay operation. A replay program draws it again with bare raylib calls, so that the
/// game's frame time can be judged against what the same picture costs at the least.
/// </summary>
/// <remarks>Written by the game's <c>--dump-frame FILE</c> option; read and written with <see cref="FrameDumpFile"/>.</remarks>
public sealed class FrameDump
{
    /// <summary>Screen width in pixels.</summary>
    public int Width { get; set; }

    /// <summary>Screen height in pixels.</summary>
    public int Height { get; set; }

    /// <summary>Width in pixels the 3D scene was drawn at: less than the screen's under a render scale, then scaled up.</summary>
    public int SceneWidth { get; set; }

    /// <summary>Height in pixels the 3D scene was drawn at.</summary>
    public int SceneHeight { get; set; }

    /// <summary>The colour the screen is cleared with (linear 0–1 components as the window used them).</summary>
    public Vector3 ClearColor { get; set; }

    /// <summary>True when a camera drew the 3D scene; false for an overlay-only frame.</summary>
    public bool HasScene { get; set; }

    /// <summary>World to clip space, in System.Numerics order.</summary>
    public Matrix4x4 ViewProjection { get; set; }

    /// <summary>Unit vector toward the sun.</summary>
    public Vector3 ToSun { get; set; }

    /// <summary>The sky's colour at the top of the screen and at the horizon, 0–1.</summary>
    public Vector3 Zenith { get; set; }

    /// <summary>The sky's colour at the horizon, 0–1.</summary>
    public Vector3 Horizon { get; set; }

    /// <summary>The meshes drawn; boned meshes appear already bent into their drawn pose.</summary>
    public List<DumpMesh> Meshes { get; } = [];

    /// <summary>The 3D draw calls, in the order drawn.</summary>
    public List<DumpBatch> Batches { get; } = [];

    /// <summary>The overlay's operations, in the order drawn.</summary>
    public List<DumpOverlayOp> Overlay { get; } = [];

    /// <summary>The font file the overlay's text used, or null for the built-in font.</summary>
    public string? FontPath { get; set; }

    /// <summary>The pixel sizes the font was baked at, small first.</summary>
    public List<int> FontSizes { get; } = [];

    /// <summary>The characters baked into the font.</summary>
    public List<int> Codepoints { get; } = [];

    /// <summary>
    /// The game's own shader stages, by name (see <see cref="DumpShaders"/>), so that a replay can shade the same
    /// pixels with the same programs.
    /// </summary>
    public Dictionary<string, string> Shaders { get; } = [];

    /// <summary>
    /// The values the scene's shaders were drawn with, by program and uniform ("lit/sunColor"): two, three or sixteen
    /// numbers for a vec2, a vec3 or a matrix (in System.Numerics order, transposed when handed to the shader).
    /// </summary>
    public Dictionary<string, float[]> Uniforms { get; } = [];
}

/// <summary>A mesh of the dump: positions, normals, vertex colours (RGBA) and triangles.</summary>
/// <param name="Positions">Vertex positions.</param>
/// <param name="Normals">Vertex normals.</param>
/// <param name="Colors">Four bytes per vertex.</param>
/// <param name="Indices">Three per triangle.</param>
public sealed record DumpMesh(Vector3[] Positions, Vector3[] Normals, byte[] Colors, ushort[] Indices);

/// <summary>One draw call: instances of a mesh, each a world matrix with its colour packed in the spare column (transposed).</summary>
/// <param name="Mesh">Index into <see cref="FrameDump.Meshes"/>.</param>
/// <param name="Kind">What was drawn.</param>
/// <param name="Instances">The packed instance matrices.</param>
public sealed record DumpBatch(int Mesh, DumpBatchKind Kind, Matrix4x4[] Instances);

/// <summary>What a batch draws, which decides its blending and shader.</summary>
public enum DumpBatchKind
{
    /// <summary>Solid, lit shapes.</summary>
    Opaque,

    /// <summary>See-through, lit shapes, blended.</summary>
    SeeThrough,

    /// <summary>Shadow discs, blended, unlit.</summary>
    Shadow,

    /// <summary>The sky, drawn once behind the solids (no mesh: a full-screen gradient).</summary>
    Sky,

    /// <summary>A solid mesh wholly past the fog's end, which the game paints in the fog's colour alone.</summary>
    Fogged,
}

/// <summary>One overlay operation.</summary>
/// <param name="Kind">The operation.</param>
/// <param name="Values">Its numbers: a rectangle and roundness, a centre and radii, or a position, size and spacing.</param>
/// <param name="Color">RGBA packed into one integer (R in the lowest byte).</param>
/// <param name="Text">The text drawn, for <see cref="DumpOverlayKind.Text"/>.</param>
/// <param name="Font">Which of the baked fonts, for text.</param>
public sealed record DumpOverlayOp(DumpOverlayKind Kind, float[] Values, uint Color, string? Text = null, int Font = 0);

/// <summary>The overlay's drawing operations.</summary>
public enum DumpOverlayKind
{
    /// <summary>A filled rounded rectangle: x, y, width, height, roundness.</summary>
    RoundedRectangle,

    /// <summary>A rounded outline: x, y, width, height, roundness, thickness.</summary>
    RoundedOutline,

    /// <summary>A filled circle: x, y, radius.</summary>
    Circle,

    /// <summary>A ring: x, y, inner radius, outer radius, segments.</summary>
    Ring,

    /// <summary>A line of text: x, y, size, spacing.</summary>
    Text,
}
