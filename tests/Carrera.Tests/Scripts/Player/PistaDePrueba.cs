using Carrera.Content;
using Carrera.Content.Racers;
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Player;

/// <summary>
/// A small course for racer tests: a long flat floor along −z with its top at y = 0, the sound manager, the
/// player and any rivals of the game's own make, and whatever volumes a test adds. No game manager, screens or
/// session search: a test releases the racers itself.
/// </summary>
internal sealed class PistaDePrueba
{
    /// <summary>The floor runs from z = 20 down to z = −180, 20 wide.</summary>
    public const float LargoSuelo = 200f;

    private PistaDePrueba(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public PlayerController Jugador => Host.Scene.FindComponent<PlayerController>(includeInactive: true)!;

    public SceneObject ObjetoJugador => Jugador.Owner;

    public float Paso => Host.Engine.Clock.FixedDeltaTime;

    /// <summary>
    /// Builds the course, with the player at the origin and <paramref name="rivales"/> rivals beside it (2 units apart
    /// along +x, shown, driving at once), and runs its first frame. The frame time is one physics step unless told otherwise.
    /// </summary>
    public static PistaDePrueba Nueva(int rivales = 0, ScriptedRandomSource? azar = null, Action<Platform.Scenes.Scene>? extra = null, float frameTime = 0.02f, bool conSuelo = true)
    {
        EstadoDelJuego.Reiniciar();
        var host = new HeadlessHost(azar ?? new ScriptedRandomSource(), frameTime, identity: CarreraIdentity.Value);
        host.Load(scene =>
        {
            SoundObjects.BuildSoundManager(scene);
            if (conSuelo)
            {
                var suelo = scene.CreateObject("Suelo");
                suelo.Position = new Vector3(0f, -0.5f, 20f - (LargoSuelo / 2f));
                suelo.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, LargoSuelo);
            }

            var jugador = RacerObjects.BuildPlayer(scene);
            jugador.Owner.Position = Vector3.Zero;
            var controles = scene.CreateObject("Controles");
            controles.AddComponent<CanvasScript>().DynamicJoystickMovimiento = controles.AddComponent<Joystick>();
            for (int i = 0; i < rivales; i++)
            {
                var rival = RacerObjects.BuildRival(scene, "Rival " + (i + 1));
                rival.Position = new Vector3(2f * (i + 1), 0f, 0f);
                rival.GetComponent<RivalScript>()!.verticalInput = 1f;
                rival.IsShown = true;
            }

            extra?.Invoke(scene);
        });
        host.Frame();
        return new PistaDePrueba(host);
    }

    /// <summary>Switches the player on at once, as the release does after its wait, and lets it settle on the floor.</summary>
    public void Soltar()
    {
        Jugador.Enabled = true;
        Host.RunSeconds(0.25);
    }

    public Joystick Joystick => Host.Get("Controles").GetComponent<Joystick>()!;

    public Platform.Animation.Animator AnimadorJugador => ObjetoJugador.GetComponent<Platform.Animation.Animator>()!;

    public Platform.Physics.RigidBody CuerpoJugador => ObjetoJugador.GetComponent<Platform.Physics.RigidBody>()!;

    public double Ahora => Host.Engine.Clock.TimeExact;

    public int Sonados(string sonido) => Host.Sounds.CountPlayed(sonido);

    public RivalScript Rival(int numero) => Host.Get("Rival " + numero).GetComponent<RivalScript>()!;

    /// <summary>A still trigger volume with a tag and an optional component, centred at <paramref name="centro"/>.</summary>
    public static SceneObject Volumen(Platform.Scenes.Scene scene, string nombre, string tag, Vector3 centro, Vector3 tamano)
    {
        var volumen = scene.CreateObject(nombre);
        volumen.Tag = tag;
        volumen.Position = centro;
        var caja = volumen.AddComponent<BoxCollider>();
        caja.IsTrigger = true;
        caja.Size = tamano;
        return volumen;
    }
}
