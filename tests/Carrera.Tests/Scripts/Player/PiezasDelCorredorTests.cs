/*
 * Builds a small scene in which one racer, the rival or the player, lacks either its rigid body or
 * its name label, and checks what gets logged. Each case of Falta picks how the racer is made: the
 * body cases use the local builders, and the label cases take a normal racer and spoil its label
 * reference. The scene then runs while the racer's methods are called directly, and the log must
 * end with exactly one error.
 */
using Carrera.Content;
using Carrera.Content.Racers;
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Player;

/// <summary>A racer built without one of its parts: one clear error when it wakes, and nothing thrown afterwards.</summary>
[Collection("EstadoDelJuego")]
public sealed class PiezasDelCorredorTests
{
    public enum Falta
    {
        CuerpoDelRival,
        EtiquetaDelRival,
        CuerpoDelJugador,
        EtiquetaDelJugador,
    }

    [Theory]
    [InlineData(Falta.CuerpoDelRival, "RivalScript en 'Rival Roto' no puede correr: le falta un RigidBody en su objeto.")]
    [InlineData(Falta.EtiquetaDelRival, "RivalScript en 'Rival Roto' no puede correr: le falta el objeto de su nombre (NombreRival).")]
    [InlineData(Falta.CuerpoDelJugador, "PlayerController en 'Player' no puede correr: le falta un RigidBody en su objeto.")]
    [InlineData(Falta.EtiquetaDelJugador, "PlayerController en 'Player' no puede correr: le falta una etiqueta WorldLabel en NombrePlayer.")]
    public void Corredor_SinUnaPieza_UnErrorClaroAlCargarYLaCarreraSigue(Falta falta, string error)
    {
        EstadoDelJuego.Reiniciar();
        var host = new HeadlessHost();
        host.Load(scene =>
        {
            SoundObjects.BuildSoundManager(scene);
            var suelo = scene.CreateObject("Suelo");
            // The box is 1 high and centred at −0.5, so its top lies at y = 0; along z it runs
            // from 10 to −110.
            suelo.Position = new Vector3(0f, -0.5f, -50f);
            suelo.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 120f);
            var jugador = falta is Falta.CuerpoDelJugador ? JugadorSinCuerpo(scene) : RacerObjects.BuildPlayer(scene);
            if (falta is Falta.EtiquetaDelJugador)
            {
                // The reference is set but its object carries no WorldLabel, so the lookup of the
                // label fails. In the rival's case the reference itself is null.
                jugador.NombrePlayer = scene.CreateObject("Etiqueta vacía", jugador.Owner);
            }

            var rival = falta is Falta.CuerpoDelRival ? RivalSinCuerpo(scene) : RacerObjects.BuildRival(scene, "Rival Roto");
            if (falta is Falta.EtiquetaDelRival)
            {
                rival.GetComponent<RivalScript>()!.NombreRival = null!;
            }

            // Shown last, once the part has been taken away, so the rival does not start out
            // complete.
            rival.IsShown = true;
        });

        var malo = falta is Falta.CuerpoDelRival or Falta.EtiquetaDelRival
            ? (Component)host.Get("Rival Roto").GetComponent<RivalScript>()!
            : host.Get("Player").GetComponent<PlayerController>()!;
        // A few frames pass first, so that the racer has started before its methods are called
        // from outside.
        host.RunFrames(5);
        // These calls and the three seconds after them exercise starting, dying and jumping on the
        // incomplete racer; a second error from any of them would break the final check.
        malo.Owner.CallByName("IniciarMovimiento");
        malo.Owner.CallByName("IniciarVelocidad");
        malo.Owner.CallByName("Death");
        malo.Owner.CallByName("Jump");
        PlayerController.playerController?.JumpMovil();
        host.RunSeconds(3);

        // Single fails on no error as well as on two, so this covers both a silent racer and one
        // that complains repeatedly.
        Assert.Equal(error, Assert.Single(host.LogLines.Lines, l => l.Level == LogLevel.Error).Message);
    }

    /// <summary>The player's make-up with everything but the rigid body and its capsule.</summary>
    private static PlayerController JugadorSinCuerpo(Platform.Scenes.Scene scene)
    {
        var figura = RacerFigure.Build(scene, "Player");
        figura.Tag = "Player";
        var controlador = figura.AddComponent<PlayerController>();
        controlador.NombrePlayer = scene.CreateObject("NombrePlayer", figura);
        // The label is present, so the rigid body is the only part left to report.
        controlador.NombrePlayer.AddComponent<Platform.Ui.WorldLabel>();
        controlador.PlayerCamPoint = scene.CreateObject("PlayerCamPoint", figura);
        return controlador;
    }

    /// <summary>
    /// The same for the rival. It returns the scene object, as RacerObjects.BuildRival does, so
    /// both branches of the choice have one type.
    /// </summary>
    private static SceneObject RivalSinCuerpo(Platform.Scenes.Scene scene)
    {
        var figura = RacerFigure.Build(scene, "Rival Roto");
        figura.Tag = "Rival";
        var rival = figura.AddComponent<RivalScript>();
        rival.NombreRival = scene.CreateObject("NombreRival", figura);
        rival.NombreRival.AddComponent<Platform.Ui.WorldLabel>();
        return figura;
    }
}
