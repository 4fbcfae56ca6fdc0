namespace Carrera.Platform;

/// <summary>A system that runs after the end-of-frame destroys and reload.</summary>
public interface IEndOfFrameSystem
{
    /// <summary>After step 6 of the frame.</summary>
    void EndOfFrame();
}
