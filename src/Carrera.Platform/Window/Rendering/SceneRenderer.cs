using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Window.Replay;
using Raylib_cs;
using Color = Carrera.Platform.Rendering.Color;

namespace Carrera.Platform.Window.Rendering;

/// <summary>
/// Draws the 3D scene through the chosen camera: every solid shape (one instanced draw call per kind of
/// shape), the meshes, those wholly in the fog in its flat colour, the sky behind them, blob shadows, then
/// everything see-through.
/// </summary>
/// <remarks>
/// The view is left-handed (see <see cref="ViewProjection"/>), which mirrors the screen's x against OpenGL's
/// habit, so while the scene is drawn the faces culled are those OpenGL calls front faces.
/// </remarks>
internal sealed partial class SceneRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private static readonly Lighting DefaultLighting = new();
    private readonly ShaderProgram _instanced;
    private readonly ShaderProgram _boned;
    private readonly ShaderProgram _rigid;
    private readonly ShaderProgram _fogged;
    private readonly ShaderProgram _sky;
    private readonly ShaderProgram _shadow;
    private readonly GpuMeshes _meshes = new();
    private readonly int[] _boneLocations = new int[MeshData.MaxBones];

    /// <summary>Compiles the shaders; the window must be open.</summary>
    /// <exception cref="InvalidOperationException">A shader did not compile.</exception>
    public SceneRenderer()
    {
        _instanced = new ShaderProgram("instanced solids", ShaderSources.InstancedVertex, ShaderSources.LitFragment);
        _instanced.BindAttribute(ShaderLocationIndex.MatrixModel, "instanceTransform");
        _boned = new ShaderProgram("boned meshes", ShaderSources.BonedVertex, ShaderSources.LitFragment);
        _rigid = new ShaderProgram("meshes", ShaderSources.RigidVertex, ShaderSources.LitFragment);
        _fogged = new ShaderProgram("meshes past the fog", ShaderSources.FoggedVertex, ShaderSources.FoggedFragment);
        _sky = new ShaderProgram("sky", ShaderSources.SkyVertex, ShaderSources.SkyFragment);
        _shadow = new ShaderProgram("shadow", ShaderSources.ShadowVertex, ShaderSources.ShadowFragment);
        _shadow.BindAttribute(ShaderLocationIndex.MatrixModel, "instanceTransform");
        for (int i = 0; i < _boneLocations.Length; i++)
        {
            _boneLocations[i] = Raylib.GetShaderLocation(_boned.Shader, $"bones[{i}]");
        }
    }

    /// <summary>
    /// True to hand the course to the driver as soon as it is drawn, for a software renderer. Mesa's llvmpipe sorts a
    /// whole frame's triangles on this thread and only then shades their pixels on its drawing threads, at the swap:
    /// flushed after the course's shapes, the drawing threads shade the course while this thread goes on with the
    /// meshes, the sky and the overlay (a race frame took a quarter less time, when the scene was still drawn straight
    /// onto the screen). Every flush stores the screen's tiles and the next part loads them again, so it is made only
    /// when enough meshes follow to overlap with (<see cref="FlushWorthTriangles"/>); a second flush later in the frame
    /// helped the race little and slowed the menu.
    /// </summary>
    public bool FlushesAfterShapes { get; init; }

    /// <summary>
    /// The fewest triangles the solid meshes must hold for the flush after the shapes to pay (see
    /// <see cref="FlushesAfterShapes"/>): this thread spends about 50 ns a triangle sending them, time in which the
    /// drawing threads shade the shapes. A race sends some 30 meshes of 20,000 to 35,000 triangles after its shapes;
    /// the menu sends a racer and a few trees, 4,000, too little to overlap: split in two, its frame was no shorter and
    /// cost 5 % more processor time (on a shared machine, 6 alternated runs each way).
    /// </summary>
    internal const int FlushWorthTriangles = 10_000;

    /// <summary>Where the next frame's draw list is recorded, for a frame dump; null while not recording.</summary>
    public FrameRecorder? Recorder { get; set; }

    /// <summary>Draw calls made in the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Draws the scene filling a screen (or the texture being drawn into) of this size.</summary>
    /// <returns>The view drawn through, for labels placed over the world; null when the scene has no camera.</returns>
    public ViewProjection? Draw(Scene scene, int width, int height)
    {
        DrawCalls = 0;
        var camera = CameraSelection.Pick(scene);
        var lighting = CameraSelection.FindLighting(scene) ?? DefaultLighting;
        var palette = SkyPalette.From(camera?.Background ?? Camera.DefaultBackground);
        Raylib.ClearBackground(ToRaylib(palette.Horizon));
        if (camera == null)
        {
            Recorder?.Scene(width, height, palette.Horizon, null, Vector3.UnitY, palette);
            return null;
        }

        var owner = camera.Owner;
        var rotation = owner.DrawnRotation;
        var view = ViewProjection.ForCamera(owner.DrawnPosition, rotation, camera.FieldOfView, width / (float)Math.Max(height, 1));
        Recorder?.Scene(width, height, palette.Horizon, view, -Vector3.Normalize(lighting.SunDirection), palette);
        Gather(scene, view, lighting.FogEnd, height);
        PlaceShadows();
        SetLighting(view, palette, lighting);

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);
        foreach (var b in _opaque)
        {
            b.SortNearestFirst(view.Position);
        }

        DrawInstanced(_instanced, _opaque, DumpBatchKind.Opaque);
        if (FlushesAfterShapes && FlushPaysOff())
        {
            Rlgl.DrawRenderBatchActive();
            DriverFlush.Now();
        }

        SortNearestFirst(_opaqueMeshes, view.Position);
        DrawBoned(_opaqueMeshes, seeThrough: false);
        DrawFogged();

        Rlgl.DisableDepthMask();
        DrawSky(rotation, camera.FieldOfView, width, height, palette, lighting);
        Raylib.BeginBlendMode(BlendMode.Alpha);
        DrawShadows();
        DrawInstanced(_instanced, _seeThrough, DumpBatchKind.SeeThrough);
        DrawBoned(_seeThroughMeshes, seeThrough: true);
        Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();

        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        return view;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _meshes.Dispose();
        _instanced.Dispose();
        _boned.Dispose();
        _rigid.Dispose();
        _fogged.Dispose();
        _sky.Dispose();
        _shadow.Dispose();
    }

    /// <summary>True when the solid meshes still to be sent hold enough triangles for the flush after the shapes to pay.</summary>
    private bool FlushPaysOff()
    {
        int triangles = 0;
        foreach (var (_, mesh) in _opaqueMeshes)
        {
            triangles += mesh.TriangleCount;
        }

        return triangles >= FlushWorthTriangles;
    }

    private static Raylib_cs.Color ToRaylib(Vector3 c) =>
        new((byte)Math.Clamp(c.X * 255f, 0f, 255f), (byte)Math.Clamp(c.Y * 255f, 0f, 255f), (byte)Math.Clamp(c.Z * 255f, 0f, 255f), (byte)255);

    private static Vector3 Linear(Vector3 c) => new(MathF.Pow(c.X, 2.2f), MathF.Pow(c.Y, 2.2f), MathF.Pow(c.Z, 2.2f));

    private void DrawSky(Quaternion rotation, float fieldOfView, int width, int height, SkyPalette palette, Lighting lighting)
    {
        float aspect = width / (float)Math.Max(height, 1);
        float tanHalf = MathF.Tan(fieldOfView * MathF.PI / 360f);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var viewScale = new Vector2(tanHalf * aspect, tanHalf);
        var toSun = -Vector3.Normalize(lighting.SunDirection);
        var sun = Linear(SkyPalette.ToVector(lighting.SunColor));
        ReadOnlySpan<ShaderProgram> sky = [_sky];
        SetUniform(DumpShaders.Sky, sky, "cameraRight", right);
        SetUniform(DumpShaders.Sky, sky, "cameraUp", up);
        SetUniform(DumpShaders.Sky, sky, "cameraForward", forward);
        SetUniform(DumpShaders.Sky, sky, "viewScale", viewScale);
        SetUniform(DumpShaders.Sky, sky, "zenithColor", palette.Zenith);
        SetUniform(DumpShaders.Sky, sky, "horizonColor", palette.Horizon);
        SetUniform(DumpShaders.Sky, sky, "sunDirection", toSun);
        SetUniform(DumpShaders.Sky, sky, "sunColor", sun);

        // The rectangle is a 2D one, wound the other way from the mirrored 3D faces: no culling for it.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(_sky.Shader);
        Raylib.DrawRectangle(0, 0, width, height, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        DrawCalls++;
        Recorder?.Sky();
    }

    private void SetLighting(in ViewProjection view, SkyPalette palette, Lighting lighting)
    {
        var toSun = -Vector3.Normalize(lighting.SunDirection);
        var sun = Linear(SkyPalette.ToVector(lighting.SunColor)) * lighting.SunIntensity;
        var skyFill = Linear(palette.SkyFill) * lighting.AmbientIntensity;
        var groundFill = Linear(palette.GroundFill) * lighting.AmbientIntensity;
        var fogColor = Linear(palette.Horizon);
        var fogRange = new Vector2(lighting.FogStart, MathF.Max(lighting.FogEnd, lighting.FogStart + 0.01f));
        ReadOnlySpan<ShaderProgram> lit = [_instanced, _boned, _rigid];
        SetUniform(DumpShaders.Lit, lit, "viewProj", view.Combined);
        SetUniform(DumpShaders.Lit, lit, "sunDirection", toSun);
        SetUniform(DumpShaders.Lit, lit, "sunColor", sun);
        SetUniform(DumpShaders.Lit, lit, "skyFill", skyFill);
        SetUniform(DumpShaders.Lit, lit, "groundFill", groundFill);
        SetUniform(DumpShaders.Lit, lit, "fogColor", fogColor);
        SetUniform(DumpShaders.Lit, lit, "fogRange", fogRange);
        SetUniform(DumpShaders.Lit, lit, "cameraPosition", view.Position);

        // The fogged program is replayed with the lit programs' values, so it is not noted apart.
        _fogged.Set("viewProj", view.Combined);
        _fogged.Set("fogColor", fogColor);

        ReadOnlySpan<ShaderProgram> shadow = [_shadow];
        SetUniform(DumpShaders.Shadow, shadow, "viewProj", view.Combined);
        SetUniform(DumpShaders.Shadow, shadow, "cameraPosition", view.Position);
        SetUniform(DumpShaders.Shadow, shadow, "fogRange", fogRange);
    }
}
