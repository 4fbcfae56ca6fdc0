namespace Carrera.Platform;

/// <summary>A system that reads host events (input, focus) at the start of each frame.</summary>
public interface IHostEventSystem
{
    /// <summary>Step 1 of the frame.</summary>
    void ProcessHostEvents();
}
