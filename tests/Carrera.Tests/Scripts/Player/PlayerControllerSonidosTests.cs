/*
 * Counts how often the landing, checkpoint and bump sounds play on the small test course. Each
 * test sets up one cause, lets it continue or repeat, and compares the count with the single
 * sound, or the silence, expected. Checkpoint volumes are passed to PistaDePrueba.Nueva so that
 * they exist from the first frame, while rivals are moved into place afterwards.
 */
using Carrera.Platform.Input;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Player;

/// <summary>The race's own sounds play once on their event and never again while its cause lasts.</summary>
[Collection("EstadoDelJuego")]
public sealed class PlayerControllerSonidosTests
{
    [Fact]
    public void Aterrizaje_TrasUnSalto_UnGolpeSordoYNadaMasEnElSuelo()
    {
        var pista = PistaDePrueba.Nueva();
        pista.Soltar();
        pista.Host.RunSeconds(1.0);
        // Settling on the floor after the release must not count as a landing.
        Assert.Equal(0, pista.Sonados("SonidoAterrizaje"));

        pista.Host.Engine.Input.Press(Key.Space);
        pista.Host.Frame();
        pista.Host.Engine.Input.Release(Key.Space);
        pista.Host.RunSeconds(0.5);
        // Half a second after the jump the racer is still in the air, so the one sound counted
        // later belongs to the touchdown.
        Assert.Equal(0, pista.Sonados("SonidoAterrizaje"));
        pista.Host.RunSeconds(2.0);

        Assert.Equal(1, pista.Sonados("SonidoAterrizaje"));
    }

    [Fact]
    public void Aterrizaje_SaltitoQueNoSeparaDelSuelo_NoSuena()
    {
        var pista = PistaDePrueba.Nueva();
        pista.Soltar();
        // Enough force for the jump and its sound, but too little for the return to the floor to
        // count as a landing.
        pista.Jugador.JumpForce = 2f;

        pista.Jugador.JumpMovil();
        pista.Host.RunSeconds(1.0);

        Assert.Equal(1, pista.Sonados("SonidoSaltar"));
        Assert.Equal(0, pista.Sonados("SonidoAterrizaje"));
    }

    [Fact]
    public void PuntoControl_CadaUnoSuenaLaPrimeraVez_NoAlReaparecerEnEl()
    {
        var pista = PistaDePrueba.Nueva(extra: scene =>
        {
            // The volumes are as wide as the floor, so the racer cannot pass beside them. They
            // cover z from −5.5 to −6.5 and from −13.5 to −14.5, and −16 lies beyond both.
            PistaDePrueba.Volumen(scene, "Control 1", "Respawn", new Vector3(0f, 1f, -6f), new Vector3(20f, 2f, 1f));
            PistaDePrueba.Volumen(scene, "Control 2", "Respawn", new Vector3(0f, 1f, -14f), new Vector3(20f, 2f, 1f));
        });
        pista.Soltar();
        pista.Host.Engine.Input.Press(Key.W);
        Assert.True(pista.Host.RunUntil(() => pista.ObjetoJugador.Position.Z < -16f, 10));
        Assert.Equal(2, pista.Sonados("SonidoPuntoControl"));

        // Back at the second checkpoint, inside its volume again: no second chime.
        pista.Jugador.Death();
        pista.Host.RunSeconds(1.2);
        Assert.False(pista.Jugador.Dead);
        // The range surrounds the second checkpoint at −14, which proves that the racer came back
        // inside a volume it had already sounded.
        Assert.InRange(pista.ObjetoJugador.Position.Z, -15f, -13f);

        Assert.Equal(2, pista.Sonados("SonidoPuntoControl"));
    }

    [Fact]
    public void PuntoControl_ElDeLaSalidaConElCorredorRetenido_NoSuena()
    {
        // Three units deep around the origin, so it covers z from 1.5 to −1.5 and the player
        // starts inside it.
        var pista = PistaDePrueba.Nueva(extra: scene =>
            PistaDePrueba.Volumen(scene, "Salida", "Respawn", new Vector3(0f, 1f, 0f), new Vector3(20f, 2f, 3f)));

        // The racer is held in the volume for a while first, so the touch happens before the
        // release.
        pista.Host.RunSeconds(0.5);
        pista.Soltar();
        pista.Host.RunSeconds(0.5);

        Assert.Equal(0, pista.Sonados("SonidoPuntoControl"));
    }

    [Fact]
    public void Choque_RivalQueEmbisteYSigueEmpujando_UnSoloGolpe()
    {
        var pista = PistaDePrueba.Nueva(rivales: 1);
        var rival = pista.Rival(1).Owner;
        // Moved directly behind the player, 4 units back on the same line. The rival drives toward
        // −z and no key is pressed, so only its push can take the player past −0.5.
        rival.Position = new Vector3(0f, 0f, 4f);
        pista.Soltar();

        Assert.True(pista.Host.RunUntil(() => pista.ObjetoJugador.Position.Z < -0.5f, 5), "the rival never reached the player");
        // The rival goes on pushing for two more seconds, and this continued contact must not add
        // a second bump.
        pista.Host.RunSeconds(2.0);

        Assert.Equal(1, pista.Sonados("SonidoChoque"));
    }

    [Fact]
    public void Choque_RivalQueCorreAlLadoSinAcercarse_NoSuena()
    {
        var pista = PistaDePrueba.Nueva(rivales: 1);
        var rival = pista.Rival(1).Owner;
        // Pressed before the release so that the player is already driving when the rival is
        // placed beside it.
        pista.Host.Engine.Input.Press(Key.W);
        pista.Soltar();

        // Side by side at one pace, just touching: a touch nobody would hear as a bump.
        rival.Position = pista.ObjetoJugador.Position + new Vector3(0.66f, 0f, 0f);
        pista.Host.RunSeconds(2.0);

        Assert.Equal(0, pista.Sonados("SonidoChoque"));
    }
}
