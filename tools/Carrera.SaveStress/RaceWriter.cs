using System.Diagnostics;
using System.Globalization;
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.SaveStress;

/// <summary>
/// One writer of the race: a headless scene with the two save components on the shared folder, saving both
/// files through them as fast as it can; every save that did not put its file in place logs a line.
/// </summary>
internal static class RaceWriter
{
    public static int Run(string folder, int id, int seconds, TextWriter output)
    {
        GameProcess.ResetAsNewProcess();
        var host = new HeadlessHost();
        host.Engine.AddSystem(new SaveDirectory(folder));
        CargarYGuardar? main = null;
        CargarYGuardarTienda? shop = null;
        host.Load(scene =>
        {
            main = scene.CreateObject("GameManager").AddComponent<CargarYGuardar>();
            shop = scene.CreateObject("Tienda").AddComponent<CargarYGuardarTienda>();
        });
        output.WriteLine("ready");
        output.Flush();

        var gameManager = new GameManager();
        var tienda = new TiendaScript();
        var clock = Stopwatch.StartNew();
        int saves = 0;
        int i = 0;
        for (; clock.Elapsed.TotalSeconds < seconds; i++)
        {
            GameManager.Monedas = RaceNames.Coins(id, i);
            GameManager.NombreDelJugador = RaceNames.Name(id, i);
            main!.Guardar(gameManager);
            TiendaScript.ValorColor = RaceNames.Coins(id, i);
            TiendaScript.ValorPolera = RaceNames.Coins(id, i);
            shop!.Guardar(tienda);
            saves += 2;
        }

        int failed = host.LogLines.Lines.Count(l => l.Level >= LogLevel.Warning);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"saves {saves} failed {failed} last {RaceNames.Coins(id, i - 1)}"));
        foreach (var line in host.LogLines.Lines.Where(l => l.Level >= LogLevel.Warning).Take(5))
        {
            output.WriteLine("  " + line.Message);
        }

        return failed == 0 ? 0 : 1;
    }
}
