/*
 * Checks the text that tells the player how to start the game, which depends on whether the
 * running build sits inside a source tree.
 */
using Carrera.Cli;
using Carrera.Tests.Saves;

namespace Carrera.Tests.Cli;

public sealed class LaunchCommandTests : IDisposable
{
    private readonly TemporaryDirectory _directory = new();

    public void Dispose() => _directory.Dispose();

    [Fact]
    public void Describe_BuildInTheSourceTree_IsDotnetRunWithTheProjectFromHere()
    {
        // The project file stands three levels above the build output, and the expected path is
        // relative to the last argument, the current directory.
        string project = Directory.CreateDirectory(_directory.Path + "/src/Carrera").FullName;
        File.WriteAllText(project + "/Carrera.csproj", "<Project />");
        string bin = Directory.CreateDirectory(project + "/bin/Debug/net10.0").FullName;

        Assert.Equal("dotnet run --project src/Carrera", LaunchCommand.Describe(bin + "/carrera", bin, _directory.Path));
    }

    /// <summary>
    /// No project file is created here, so even a dotnet host path or a null process path gives the
    /// plain command name.
    /// </summary>
    [Theory]
    [InlineData("/usr/local/bin/carrera", "carrera")]
    [InlineData("/usr/share/dotnet/dotnet", "carrera")]
    [InlineData(null, "carrera")]
    public void Describe_InstalledGame_IsItsCommandName(string? processPath, string command)
    {
        Assert.Equal(command, LaunchCommand.Describe(processPath, _directory.Path + "/lib/carrera", _directory.Path));
    }
}
