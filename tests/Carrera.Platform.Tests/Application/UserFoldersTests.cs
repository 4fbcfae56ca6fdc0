using Carrera.Platform.Application;

namespace Carrera.Platform.Tests.Application;

public class UserFoldersTests
{
    private static Func<string, string?> Env(params (string Name, string Value)[] variables) =>
        name => variables.FirstOrDefault(v => v.Name == name).Value;

    [LinuxTheory]
    [InlineData("/xdg/data", "/xdg/data/pista")]
    [InlineData("relative/data", "/home/ana/.local/share/pista")]
    [InlineData("", "/home/ana/.local/share/pista")]
    public void DataDirectory_OnLinux_FollowsXdgDataHomeWhenAbsolute(string xdg, string expected)
    {
        Assert.Equal(expected, UserFolders.DataDirectory(TestGame.Identity, Env(("HOME", "/home/ana"), ("XDG_DATA_HOME", xdg))));
    }

    [LinuxFact]
    public void ConfigDirectory_OnLinux_FallsBackToDotConfig()
    {
        Assert.Equal("/home/ana/.config/pista", UserFolders.ConfigDirectory(TestGame.Identity, Env(("HOME", "/home/ana"))));
        Assert.Equal("/etc/xdg-user/pista", UserFolders.ConfigDirectory(TestGame.Identity, Env(("HOME", "/home/ana"), ("XDG_CONFIG_HOME", "/etc/xdg-user"))));
    }

    [Fact]
    public void TryCreate_UnderARegularFile_FailsWithOneLine()
    {
        string file = Path.GetTempFileName();
        try
        {
            Assert.False(UserFolders.TryCreate(Path.Combine(file, "carrera"), out _, out string error));

            Assert.Contains(file, error, StringComparison.Ordinal);
            Assert.DoesNotContain('\n', error);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void TryCreate_NewNestedFolder_CreatesItAndGivesTheFullPath()
    {
        string root = Path.Combine(Path.GetTempPath(), "carrera-tests-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.True(UserFolders.TryCreate(Path.Combine(root, "a", "b"), out string full, out _));

            Assert.True(Directory.Exists(full));
            Assert.True(Path.IsPathFullyQualified(full));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
