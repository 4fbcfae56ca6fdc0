namespace Carrera.Platform;

/// <summary>A system that runs after the fixed-step hooks of each fixed step (physics).</summary>
public interface IFixedStepSystem
{
    /// <summary>Part of step 3 of the frame.</summary>
    void FixedStep(float deltaTime);
}
