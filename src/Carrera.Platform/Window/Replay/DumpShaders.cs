namespace Carrera.Platform.Window.Replay;

/// <summary>The names under which a frame dump keeps the game's shader stages and their uniforms.</summary>
public static class DumpShaders
{
    /// <summary>Vertex stage of instanced solids, which also serves the dump's meshes (bent into world space).</summary>
    public const string InstancedVertex = "instancedVertex";

    /// <summary>Fragment stage of every lit solid.</summary>
    public const string LitFragment = "litFragment";

    /// <summary>Fragment stage of a mesh wholly past the fog's end.</summary>
    public const string FoggedFragment = "foggedFragment";

    /// <summary>Vertex stage of the sky.</summary>
    public const string SkyVertex = "skyVertex";

    /// <summary>Fragment stage of the sky.</summary>
    public const string SkyFragment = "skyFragment";

    /// <summary>Vertex stage of blob shadows.</summary>
    public const string ShadowVertex = "shadowVertex";

    /// <summary>Fragment stage of blob shadows.</summary>
    public const string ShadowFragment = "shadowFragment";

    /// <summary>The uniforms' program for lit solids (the fogged ones read its fog colour too).</summary>
    public const string Lit = "lit";

    /// <summary>The uniforms' program for the sky.</summary>
    public const string Sky = "sky";

    /// <summary>The uniforms' program for blob shadows.</summary>
    public const string Shadow = "shadow";

    /// <summary>The key of a uniform in <see cref="FrameDump.Uniforms"/>.</summary>
    public static string Key(string program, string uniform) => program + "/" + uniform;
}
