namespace Carrera.Platform.Routines;

/// <summary>
/// Something a routine can wait on besides time: yield it and the routine resumes in the first
/// frame in which <see cref="IsDone"/> is true (checked once per frame, after the frame hooks).
/// </summary>
public interface IWait
{
    /// <summary>True once the routine may go on.</summary>
    bool IsDone { get; }
}
