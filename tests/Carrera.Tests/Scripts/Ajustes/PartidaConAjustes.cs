using Carrera.Content;
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Platform.Settings;

namespace Carrera.Tests.Scripts.Ajustes;

/// <summary>
/// Games started as new processes over one settings file of the test's own, loaded the way a launch loads it,
/// with the name already chosen so the menu is in reach.
/// </summary>
internal sealed class PartidaConAjustes : IDisposable
{
    private readonly string _carpeta = Directory.CreateTempSubdirectory("carrera-ajustes-").FullName;
    private readonly List<Partida> _partidas = [];

    public string Archivo => Path.Combine(_carpeta, "config", SettingsLoader.FileName);

    /// <summary>The problems the latest launch found in the file.</summary>
    public IReadOnlyList<LogLine> Problemas { get; private set; } = [];

    /// <summary>
    /// A new process over the settings file: loaded, the store registered, the name picked (in the menu); with
    /// <paramref name="conIntro"/> the intro plays as at a real launch, and covers the name picker.
    /// </summary>
    public Partida Arrancar(bool enCarrera = false, bool conIntro = false)
    {
        var cargados = SettingsLoader.Load(CarreraIdentity.Value, Archivo, static _ => null);
        Problemas = cargados.Problems;
        var partida = Partida.Nueva(enCarrera, preparar: e => e.AddSystem(new SettingsStore(CarreraIdentity.Value, cargados.Settings, Archivo, e.Log)), conIntro: conIntro);
        _partidas.Add(partida);
        if (!enCarrera && !conIntro)
        {
            Assert.True(partida.Host.Click("BotonNombre0"));
            Assert.True(partida.Host.Click("BotonConfirmarNombre"));
        }

        return partida;
    }

    /// <summary>Opens the settings screen from the menu, as a player does.</summary>
    public static void AbrirOpciones(Partida partida) => Assert.True(partida.Host.Click("BotonOpciones"));

    public static SettingsStore Almacen(Partida partida) => partida.Host.Engine.RequireSystem<SettingsStore>();

    public void Dispose()
    {
        foreach (var partida in _partidas)
        {
            partida.Dispose();
        }

        Directory.Delete(_carpeta, recursive: true);
    }
}
