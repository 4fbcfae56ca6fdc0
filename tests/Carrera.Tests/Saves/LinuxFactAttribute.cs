namespace Carrera.Tests.Saves;

/// <summary>A fact about Linux files (FIFOs, device files); skipped elsewhere.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Linux files";
}
