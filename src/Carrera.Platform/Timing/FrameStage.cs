namespace Carrera.Platform.Timing;

/// <summary>The stages of one frame, in the order they run; <see cref="FrameStageTimes"/> keeps what each took.</summary>
public enum FrameStage
{
    /// <summary>Systems read the frame's input and the window's events.</summary>
    HostEvents,

    /// <summary>Pending start hooks.</summary>
    Starts,

    /// <summary>The fixed steps' own hooks, every step of the frame together.</summary>
    FixedHooks,

    /// <summary>The fixed-step systems, every step of the frame together: the physics world's step and its trigger events.</summary>
    Physics,

    /// <summary>Frame hooks.</summary>
    FrameHooks,

    /// <summary>Routines resuming and due delayed calls.</summary>
    Routines,

    /// <summary>Destroys, a requested reload and the end-of-frame systems.</summary>
    EndOfFrame,

    /// <summary>The window's 3D scene, handed to the driver.</summary>
    Draw,

    /// <summary>The window's overlay: panels, text, controls.</summary>
    Overlay,

    /// <summary>The window's picture shown: the driver finishing its pixels, the swap and the wait for the frame rate.</summary>
    Present,
}
