namespace Carrera.Platform.Tests.Application;

/// <summary>A theory about a Linux convention; skipped elsewhere.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "a Linux convention";
}
