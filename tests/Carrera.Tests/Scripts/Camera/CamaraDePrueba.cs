using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Scripts;
using Carrera.Tests.Scripts.Player;

namespace Carrera.Tests.Scripts.Camera;

/// <summary>The test course with a race camera following the player.</summary>
internal static class CamaraDePrueba
{
    /// <summary>
    /// The player held at the origin, the camera behind it level (yaw 180, pitch 0) with sensitivity 10, 5 units out,
    /// an optional wall (hidden until the test shows it) 3 units behind the player's camera point, on a 1080-pixel-wide screen.
    /// </summary>
    public static (PistaDePrueba Pista, CameraController Camara) Escena(float frameTime = 0.02f, string? muro = null, bool conSuelo = true, Action<Platform.Scenes.Scene>? extra = null)
    {
        CameraController camara = null!;
        var pista = PistaDePrueba.Nueva(frameTime: frameTime, conSuelo: conSuelo, extra: scene =>
        {
            var objeto = scene.CreateObject("Main Camera");
            objeto.AddComponent<Platform.Rendering.Camera>().IsMain = true;
            objeto.EulerAngles = new Vector3(0f, 180f, 0f);
            camara = objeto.AddComponent<CameraController>();
            camara.CameraMenu = scene.CreateObject("CameraMenu");
            camara.Distancia = 5f;
            camara.VelocidadX = 10f;
            camara.VelocidadY = 10f;
            camara.SuavidadColicionaPared = 0.1f;
            camara.LimiteMinimoX = -1000f;
            camara.LimiteMaximoX = 1000f;
            camara.LimiteMinimoY = -80f;
            camara.LimiteMaximoY = 80f;
            if (muro != null)
            {
                var pared = scene.CreateObject("Muro");
                pared.Tag = muro;
                pared.Position = new Vector3(0f, 1.2f, 3.05f);
                pared.AddComponent<BoxCollider>().Size = new Vector3(10f, 10f, 0.1f);
                pared.IsShown = false;
            }

            extra?.Invoke(scene);
        });
        pista.Host.SetScreenSize(1080, 720);
        pista.Host.RunSeconds(0.1);
        return (pista, camara);
    }
}
