using Carrera.Platform.Hosting;
using Carrera.Saves;
using Carrera.Scripts;

// Saves the main file in a loop, with names of changing length so the file's size changes, until the
// crash test kills it; it says "ready" once the first save is in place. It gives up by itself after a
// while so that a test run that dies first leaves nothing behind.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Carrera.SaveCrashProbe DATA_DIRECTORY");
    return 2;
}

var host = new HeadlessHost();
host.Engine.AddSystem(new SaveDirectory(args[0]));
CargarYGuardar? guardado = null;
host.Load(scene => guardado = scene.CreateObject("GameManager").AddComponent<CargarYGuardar>());
var gameManager = new GameManager();
long giveUpAt = Environment.TickCount64 + 30_000;
for (int i = 0; Environment.TickCount64 < giveUpAt; i++)
{
    GameManager.Monedas = i;
    GameManager.NombreDelJugador = new string('n', i % 300);
    guardado!.Guardar(gameManager);
    if (i == 0)
    {
        Console.Out.WriteLine("ready");
        Console.Out.Flush();
    }
}

return 0;
