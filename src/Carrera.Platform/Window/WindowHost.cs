using Carrera.Platform.Audio;
using Carrera.Platform.Scenes;
using Carrera.Platform.Settings;
using Carrera.Platform.Window.Audio;
using Carrera.Platform.Window.Automation;
using Carrera.Platform.Window.Overlay;
using Raylib_cs;

namespace Carrera.Platform.Window;

/// <summary>
/// Runs the engine in a real window: opens it, reads the devices into the engine's input each frame, runs the
/// frame, draws the 3D scene and the overlay, plays sound, and closes cleanly when the window is closed.
/// </summary>
/// <remarks>
/// Exit codes: 0 after a normal close, a written screenshot or a script's <c>quit</c>; 1 when the window,
/// its shaders or a screenshot failed, or a script failed while it ran; 2 when there is no display or the
/// script cannot be read (nothing is opened then). Each problem is said in one line on standard error.
/// </remarks>
public static class WindowHost
{
    /// <summary>Exit code of a normal end.</summary>
    public const int Success = 0;

    /// <summary>Exit code when something failed while the window was open.</summary>
    public const int Failure = 1;

    /// <summary>Exit code when no display answers: the game cannot start here.</summary>
    public const int NoDisplay = 1;

    /// <summary>Exit code for a script that cannot be read or is wrong: a mistake in the command line.</summary>
    public const int CannotStart = 2;

    /// <summary>Runs the game in a window until it closes.</summary>
    /// <param name="engine">The engine to run; the standard systems are added to it here.</param>
    /// <param name="options">Window size, screenshot, script and volumes.</param>
    /// <param name="buildScene">The scene builder, loaded once the window is open.</param>
    /// <returns>The process exit code.</returns>
    public static int Run(Engine engine, WindowHostOptions options, Action<Scene> buildScene) => Start(engine, options, buildScene).Run();

    /// <summary>
    /// Makes a run in a window ready: asks whether the display answers, reads the script, and starts the workers that
    /// open the sound device and make the engine's systems and the scene while <see cref="WindowRun.Run"/> opens the window.
    /// </summary>
    private static WindowRun Start(Engine engine, WindowHostOptions options, Action<Scene> buildScene)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(buildScene);
        string? problem = options.DisplayProblem is { } asked ? asked.GetAwaiter().GetResult() : DisplayCheck.Problem(engine.Identity.Name, options.Command ?? engine.Identity.Command);
        if (problem is not null)
        {
            Console.Error.WriteLine(problem);
            return WindowRun.Ended(NoDisplay);
        }

        AutomationScript? script = null;
        if (options.ScriptPath != null)
        {
            try
            {
                script = AutomationScript.Load(options.ScriptPath);
            }
            catch (AutomationScriptException e)
            {
                Console.Error.WriteLine(e.Message);
                return WindowRun.Ended(CannotStart);
            }
        }

        return WindowRun.Begin(engine, options, buildScene, script);
    }

    /// <summary>Opens the window, noting the renderer's name as it opens; false when it did not open.</summary>
    internal static bool OpenWindow(Engine engine, WindowHostOptions options, bool antialiasing)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (antialiasing)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }

        if (engine.Clock.VerticalSyncInterval > 0)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        Raylib.SetConfigFlags(flags);
        GraphicsDriver.Forget();
        NativeLog.ReadingDriver = true;
        try
        {
            Raylib.InitWindow(Math.Max(options.Width, GameSettings.MinWindowWidth), Math.Max(options.Height, GameSettings.MinWindowHeight), options.Title ?? engine.Identity.WindowTitle);
        }
        finally
        {
            NativeLog.ReadingDriver = false;
        }

        return Raylib.IsWindowReady();
    }

    internal static unsafe void SetIcon(Task<byte[]>? pixels)
    {
        if (pixels is null)
        {
            return;
        }

        byte[] rgba = pixels.GetAwaiter().GetResult();
        int side = (int)Math.Sqrt(rgba.Length / 4);
        if (side == 0 || side * side * 4 != rgba.Length)
        {
            return;
        }

        fixed (byte* data = rgba)
        {
            // The window system copies the pixels, so the image may point into the managed array for the call.
            Raylib.SetWindowIcon(new Image { Data = data, Width = side, Height = side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }

    /// <summary>Opens the window, and again with smooth edges on a real graphics card; false (after one line on standard error) when it did not open.</summary>
    internal static bool OpenWindows(Engine engine, WindowHostOptions options)
    {
        if (!OpenWindow(engine, options, antialiasing: false))
        {
            Console.Error.WriteLine("The window could not be opened (the graphics driver refused it; see the log).");
            return false;
        }

        // Multisampling is chosen with the drawing surface and cannot be dropped later: a surface asked with four
        // samples keeps paying for them on a software renderer even with multisampling switched off. So the window
        // opens without it, and only a renderer on a real graphics card gets it, in a window opened again.
        if (options.Antialiasing && !GraphicsDriver.IsSoftware(GraphicsDriver.Renderer))
        {
            Raylib.CloseWindow();
            if (!OpenWindow(engine, options, antialiasing: true))
            {
                Console.Error.WriteLine("The window could not be opened again with smooth edges (see the log).");
                return false;
            }
        }
        else if (options.Antialiasing)
        {
            engine.Log.Info($"The renderer {GraphicsDriver.Renderer} draws on the processor; smooth edges are off to keep the frame rate.");
        }

        return true;
    }

    /// <summary>
    /// Gives the input library the player's mappings for gamepads it does not know. A text it does not take is said in
    /// one warning; the gamepads it knows still work.
    /// </summary>
    internal static void AddGamepadMappings(string? mappings, Logging.Log log)
    {
        if (string.IsNullOrEmpty(mappings))
        {
            return;
        }

        if (Raylib.SetGamepadMappings(mappings) <= 0)
        {
            log.Warning("The gamepad mappings in the settings (gamepadMappings) were not taken; check that each line is GUID,name,button:element,…,platform:NAME,");
        }
        else
        {
            log.Info("The gamepad mappings in the settings were added.");
        }
    }
}
