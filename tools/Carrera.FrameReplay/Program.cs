using System.Diagnostics;
using System.Globalization;
using Carrera.FrameReplay;
using Carrera.Platform.Window;
using Carrera.Platform.Window.Replay;
using Raylib_cs;

// Draws a frame dumped by `carrera --dump-frame` again and again with bare raylib calls and reports what it
// costs: the least the same picture can cost on this machine, against which the game's own frame is judged.
// `--game-shaders` shades the scene with the game's own programs and uniforms (carried in the dump) instead of the
// replay's flat ones: the same pixel work as the game's picture.
// `--hello` opens a window, presents one empty frame and says how long after the start that was.
var arguments = args.ToList();
int frames = TakeNumber(arguments, "--frames") ?? 600;
string? screenshot = TakeValue(arguments, "--screenshot");
bool hello = arguments.Remove("--hello");
bool stats = arguments.Remove("--stats");
bool texts = arguments.Remove("--texts");
bool gameShaders = arguments.Remove("--game-shaders");
if (hello)
{
    return Hello.Run();
}

if (arguments.Count != 1 || !File.Exists(arguments[0]))
{
    Console.Error.WriteLine("usage: Carrera.FrameReplay DUMP [--frames N] [--screenshot FILE] [--game-shaders] [--stats] [--texts] | --hello");
    return 2;
}

FrameDump dump;
try
{
    dump = FrameDumpFile.Read(arguments[0]);
}
catch (Exception e) when (e is IOException or InvalidDataException or EndOfStreamException)
{
    Console.Error.WriteLine($"{arguments[0]}: {e.Message}");
    return 1;
}

if (texts)
{
    // What the frame shows, for a script to check that a dump is the screen it asked for: whether the 3D scene was
    // drawn, then each text the overlay drew, one a line.
    Console.Out.WriteLine(dump.HasScene ? "scene" : "no scene");
    foreach (var op in dump.Overlay.Where(op => op.Kind == DumpOverlayKind.Text))
    {
        Console.Out.WriteLine(op.Text);
    }

    return 0;
}

if (stats)
{
    // Where the triangles go: each draw call's mesh, kind, instances and triangles, most first.
    foreach (var b in dump.Batches.Where(b => b.Mesh >= 0).OrderByDescending(b => dump.Meshes[b.Mesh].Indices.Length / 3 * b.Instances.Length))
    {
        int triangles = dump.Meshes[b.Mesh].Indices.Length / 3;
        float across = b.Instances.Max(m => PixelsAcross(dump, dump.Meshes[b.Mesh], m));
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{b.Kind,-10} mesh {b.Mesh,3}: {b.Instances.Length,5} × {triangles,6} triangles = {b.Instances.Length * triangles,8}, widest {across,6:0} px"));
    }

    return 0;
}

// The same drawing threads for a software renderer as the game asks for, so that the two are measured alike.
SoftwareRendererThreads.Choose();
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(0);
Raylib.InitWindow(dump.Width, dump.Height, "Carrera frame replay");
Raylib.SetTargetFPS(0);
using (var replay = new BareReplay(dump, gameShaders) { SoftwareRenderer = GraphicsDriver.IsSoftware(RendererName.Read()) })
{
    const int WarmUp = 30;
    var clock = new Stopwatch();
    var processorAtStart = TimeSpan.Zero;
    for (int i = 0; i < WarmUp + frames && !Raylib.WindowShouldClose(); i++)
    {
        if (i == WarmUp)
        {
            clock.Start();
            processorAtStart = Process.GetCurrentProcess().TotalProcessorTime;
        }

        Raylib.BeginDrawing();
        replay.Draw();
        if (screenshot != null && i == WarmUp + frames - 1)
        {
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(image, Path.GetFullPath(screenshot));
            Raylib.UnloadImage(image);
        }

        Raylib.EndDrawing();
    }

    double seconds = clock.Elapsed.TotalSeconds;
    double processor = (Process.GetCurrentProcess().TotalProcessorTime - processorAtStart).TotalSeconds;
    Console.Out.WriteLine(string.Create(
        CultureInfo.InvariantCulture,
        $"{(replay.UsesGameShaders ? "Same-shader replay" : "Bare replay")}: {frames / seconds:0.0} fps over {frames} frames; mean frame {seconds * 1000 / frames:0.00} ms; processor {processor * 1000 / frames:0.00} ms per frame ({processor / seconds:0.0} cores busy); {replay.DrawCalls} draw calls, {replay.Triangles} triangles, {dump.Overlay.Count} overlay operations; scene {replay.SceneWidth}×{replay.SceneHeight} on {dump.Width}×{dump.Height}{(replay.SoftwareRenderer && replay.SceneWidth < dump.Width ? ", stretched a frame late" : "")}"));
}

Raylib.CloseWindow();
return 0;

static string? TakeValue(List<string> arguments, string name)
{
    int at = arguments.IndexOf(name);
    if (at < 0 || at + 1 >= arguments.Count)
    {
        return null;
    }

    string value = arguments[at + 1];
    arguments.RemoveRange(at, 2);
    return value;
}

static int? TakeNumber(List<string> arguments, string name) =>
    TakeValue(arguments, name) is { } text && int.TryParse(text, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : null;

// How many pixels the mesh's vertices span on screen under one packed instance matrix: the wider of their width and height.
static float PixelsAcross(FrameDump dump, DumpMesh mesh, Matrix4x4 packed)
{
    var world = Matrix4x4.Transpose(packed);
    world.M14 = 0f;
    world.M24 = 0f;
    world.M34 = 0f;
    world.M44 = 1f;
    var min = new Vector2(float.MaxValue);
    var max = new Vector2(float.MinValue);
    foreach (var p in mesh.Positions)
    {
        var clip = Vector4.Transform(new Vector4(Vector3.Transform(p, world), 1f), dump.ViewProjection);
        if (clip.W <= 0.01f)
        {
            continue;
        }

        var screen = new Vector2(clip.X, clip.Y) / clip.W;
        min = Vector2.Min(min, screen);
        max = Vector2.Max(max, screen);
    }

    if (min.X > max.X)
    {
        return 0f;
    }

    var span = (max - min) * 0.5f * new Vector2(dump.Width, dump.Height);
    return MathF.Max(span.X, span.Y);
}
