namespace Carrera.Platform.Tests.Application;

/// <summary>A fact about a Linux convention; skipped elsewhere.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "a Linux convention";
}
