/*
 * Runs the sounds command in this process against a temporary folder, once with a destination it
 * can create and once with one that is blocked by a file. The window opener returns 99, a code
 * neither test expects, so a command that opened the game instead would fail the exit code check.
 */
using Carrera.Cli;
using Carrera.Content;
using Carrera.Tests.Saves;

namespace Carrera.Tests.Cli;

public sealed class SoundsExportTests
{
    [Fact]
    public void Sounds_WritesEveryClipAsAWavFileAndReportsThem()
    {
        using var carpeta = new TemporaryDirectory();
        var salida = new StringWriter();
        var errores = new StringWriter();
        string destino = Path.Combine(carpeta.Path, "sonidos");

        int codigo = CarreraCommand.Run(["sounds", destino], new CliConsole(salida, errores, _ => null), _ => 99);

        Assert.Equal(0, codigo);
        var archivos = Directory.GetFiles(destino, "*.wav").Select(Path.GetFileNameWithoutExtension).Order().ToList();
        // The one file beyond the effect clips is the background music, MusicaFondo.
        Assert.Equal(EffectClips.All.Every.Count + 1, archivos.Count);
        Assert.Contains("MusicaFondo", archivos);
        Assert.All(archivos, nombre => Assert.Contains(nombre!, salida.ToString(), StringComparison.Ordinal));
        // No "*.wav" filter here: a stray file of another kind in the folder would fail the header
        // check.
        Assert.All(Directory.GetFiles(destino), f => Assert.Equal("RIFF"u8.ToArray(), File.ReadAllBytes(f)[..4]));
        Assert.Equal("", errores.ToString());
    }

    [Fact]
    public void Sounds_IntoAFolderThatIsAFile_SaysSoAndFails()
    {
        using var carpeta = new TemporaryDirectory();
        string archivo = Path.Combine(carpeta.Path, "ocupado");
        // A file already holds the path, so no folder can be made there; the command must turn
        // that into its own message and exit code.
        File.WriteAllText(archivo, "");
        var errores = new StringWriter();

        int codigo = CarreraCommand.Run(["sounds", archivo], new CliConsole(new StringWriter(), errores, _ => null), _ => 99);

        Assert.Equal(CarreraCommand.StartFailure, codigo);
        Assert.StartsWith("carrera: cannot write the sounds into", errores.ToString(), StringComparison.Ordinal);
    }
}
