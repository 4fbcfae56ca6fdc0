using Carrera.Platform.Hosting;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Tests.Saves;

/// <summary>A headless scene with the two save components, on their own objects, reading from one data directory.</summary>
internal sealed class SaveScene
{
    private SaveScene(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public CargarYGuardar Guardado => Host.Get("GameManager").GetComponent<CargarYGuardar>()!;

    public CargarYGuardarTienda GuardadoTienda => Host.Get("Tienda").GetComponent<CargarYGuardarTienda>()!;

    /// <summary>Loads the scene; the components wake, and at the first load of the process they read the files.</summary>
    public static SaveScene Load(string? dataDirectory)
    {
        EstadoDelJuego.ComprobarColeccion();
        var host = new HeadlessHost();
        if (dataDirectory != null)
        {
            host.Engine.AddSystem(new SaveDirectory(dataDirectory));
        }

        host.Load(static scene =>
        {
            scene.CreateObject("GameManager").AddComponent<CargarYGuardar>();
            scene.CreateObject("Tienda").AddComponent<CargarYGuardarTienda>();
        });
        return new SaveScene(host);
    }

    /// <summary>Saves the main file as the game state's operations do, after they change the values.</summary>
    public void Guardar() => Guardado.Guardar(new GameManager());

    /// <summary>Saves the shop file as the shop's operations do.</summary>
    public void GuardarTienda() => GuardadoTienda.Guardar(new TiendaScript());

    public void Reload()
    {
        Host.Scene.Reload();
        Host.Frame();
    }
}
