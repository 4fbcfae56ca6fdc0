/*
 * Checks what follows the player's death: a second blow during it changes nothing, the racer comes
 * back about one second after the first, and it stands at the origin or where it first touched a
 * respawn volume. Running against a wall without advancing leads to the same death. Each test
 * builds its own track with PistaDePrueba, lets the racer go with Soltar, and advances the host by
 * hand, so times are simulated seconds and not real ones.
 */
using Carrera.Content.Racers;
using Carrera.Platform.Input;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Tests.Scripts.Player;

[Collection("EstadoDelJuego")]
public sealed class PlayerControllerVidaTests
{
    [Fact]
    public void Death_SegundoGolpeMientrasMuerto_NoCambiaNadaYReapareceUnSegundoTrasElPrimero()
    {
        var pista = PistaDePrueba.Nueva();
        pista.Soltar();
        double muerte = pista.Ahora;
        pista.Jugador.Death();

        Assert.True(pista.Jugador.Dead);
        Assert.False(pista.Jugador.Enabled);
        Assert.Equal(0f, pista.Jugador.JumpForce);
        Assert.True(pista.AnimadorJugador.GetBool("Death"));
        // Half a second in, the first death is still running. Had the second call restarted the
        // wait, the return would come 1.5 s after the first blow and miss the range checked below.
        pista.Host.RunSeconds(0.5);
        pista.Jugador.Death();

        double vuelta = pista.Ahora;
        Assert.True(pista.Host.RunUntil(() => !pista.Jugador.Dead, 2));
        vuelta = pista.Ahora - muerte;
        // The clock moves in whole steps, so the return may come up to one step after the full
        // second.
        Assert.InRange(vuelta, 1.0, 1.0 + pista.Paso);
        Assert.Equal(1, pista.Sonados("SonidoGolpe"));
        Assert.True(pista.Jugador.Enabled);
        Assert.Equal(RacerPhysics.JumpForce, pista.Jugador.JumpForce);
        // The animator's "Death" flag stays set after the return, so it cannot tell whether the
        // racer is alive; Dead does.
        Assert.True(pista.AnimadorJugador.GetBool("Death"));
    }

    [Fact]
    public void Atasco_CorriendoSinAvanzar_SeisSegundosLeDerribanYVuelveAlOrigen_SoltarReiniciaLaCuenta()
    {
        var pista = PistaDePrueba.Nueva(extra: scene =>
        {
            var muro = scene.CreateObject("Muro");
            // The racer runs towards negative Z; a wall 1 unit thick centred on -4 has its near
            // face at -3.5.
            muro.Position = new Vector3(0f, 1f, -4f);
            muro.AddComponent<BoxCollider>().Size = new Vector3(20f, 4f, 1f);
        });
        pista.Soltar();
        var teclas = pista.Host.Engine.Input;

        // Against the wall within a second; letting go for a moment after four starts the watch again.
        teclas.Press(Key.W);
        pista.Host.RunSeconds(4.0);
        teclas.Release(Key.W);
        pista.Host.RunSeconds(0.2);
        teclas.Press(Key.W);
        // Without the restart, the stuck time from the first four seconds would add to this wait
        // and pass AtascoMaximo before the check that the racer is alive.
        pista.Host.RunSeconds(Carrera.Scripts.ReglasDelCorredor.AtascoMaximo - 0.5);
        Assert.False(pista.Jugador.Dead);
        Assert.Equal(0, pista.Sonados("SonidoGolpe"));

        Assert.True(pista.Host.RunUntil(() => pista.Jugador.Dead, 1.0));
        Assert.Equal(1, pista.Sonados("SonidoGolpe"));
        Assert.True(pista.Host.RunUntil(() => !pista.Jugador.Dead, 1.1));
        Assert.InRange(Vector3.Distance(Vector3.Zero, pista.ObjetoJugador.Position), 0f, 0.1f);
    }

    [Fact]
    public void Reaparecer_SinPuntoDeControl_VuelveAlOrigen()
    {
        var pista = PistaDePrueba.Nueva();
        pista.ObjetoJugador.Position = new Vector3(3f, 0.05f, -20f);
        pista.Soltar();

        pista.Jugador.Death();
        pista.Host.RunSeconds(1.1);

        Assert.False(pista.Jugador.Dead);
        Assert.InRange(Vector3.Distance(Vector3.Zero, pista.ObjetoJugador.Position), 0f, 0.1f);
    }

    [Fact]
    public void Reaparecer_TrasUnPuntoDeControl_VuelveDondeEstabaAlEntrar()
    {
        Anotador anotador = null!;
        // The volume spans Z from -10.5 to -9.5. The racer touches it with its front while its own
        // centre is still short of -9.5, which tells the entry position apart from the volume's
        // centre.
        var pista = PistaDePrueba.Nueva(extra: scene =>
            anotador = PistaDePrueba.Volumen(scene, "Control", "Respawn", new Vector3(0f, 1f, -10f), new Vector3(10f, 2f, 1f)).AddComponent<Anotador>());
        pista.Soltar();
        pista.Host.Engine.Input.Press(Key.W);
        Assert.True(pista.Host.RunUntil(() => pista.ObjetoJugador.Position.Z < -20f, 10));
        pista.Host.Engine.Input.Release(Key.W);

        pista.Jugador.Death();
        pista.Host.RunSeconds(1.0 + pista.Paso);

        // Brought back onto the edge of the volume, the racer enters it again where it stood the first time.
        var entrada = anotador.Entradas[0];
        Assert.Equal(2, anotador.Entradas.Count);
        Assert.True(entrada.Z > -9.4f, "the position is the racer's on touching the volume, not the volume's centre");
        Assert.Equal(entrada, pista.ObjetoJugador.Position);
    }

    [Fact]
    public void Reaparecer_TrasMorir_VuelveALaPoseDePie()
    {
        var pista = PistaDePrueba.Nueva();
        pista.Soltar();
        var animacion = pista.ObjetoJugador.GetComponent<RacerAnimation>()!;

        pista.Jugador.Death();
        pista.Host.RunSeconds(0.5);
        // Checked halfway through the death, so that the later change of pose is known to come
        // from the return.
        Assert.Equal(RacerMotion.KnockedOut, animacion.Motion);
        pista.Host.RunSeconds(0.6);

        Assert.NotEqual(RacerMotion.KnockedOut, animacion.Motion);
        Assert.True(pista.AnimadorJugador.GetBool("Death"));
    }

    /// <summary>Writes down where each racer entering its volume stood at that moment.</summary>
    private sealed class Anotador : Component
    {
        public List<Vector3> Entradas { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Entradas.Add(other.Owner.Position);
    }
}
