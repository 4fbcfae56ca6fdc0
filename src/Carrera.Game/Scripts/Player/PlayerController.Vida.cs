using System.Collections;
using Carrera.Platform.Routines;

namespace Carrera.Scripts;

/// <summary>The release, the jumps, death and respawn.</summary>
public partial class PlayerController
{
    /// <summary>Releases the racer a short random moment after the start, so the racers leave a little apart.</summary>
    public IEnumerator IniciarVelocidad()
    {
        yield return Wait.Seconds(Random.Range(ReglasDelCorredor.SalidaMinima, ReglasDelCorredor.SalidaMaxima));
        Enabled = _piezasListas;
    }

    /// <summary>Applies the jump impulse, whatever the racer stands on.</summary>
    public void Jump()
    {
        if (_piezasListas)
        {
            MovimientoCorredor.Impulsar(_rigidbody, JumpForce);
        }
    }

    /// <summary>
    /// The on-screen jump, on or off: from the ground and outside the 0.2 s lock that follows each such jump.
    /// A dead racer gets the sound and the lock but no lift, its jump force being 0.
    /// </summary>
    public void JumpMovil()
    {
        if (!_piezasListas || !IsGrounded() || Saltando)
        {
            return;
        }

        SaltarConBoton();
    }

    /// <summary>A jump from a button: the impulse, its sound and the 0.2 s lock.</summary>
    private void SaltarConBoton()
    {
        Jump();
        CreateInstance(SoundManager.soundManager!.SonidoSaltar);
        Saltando = true;
        _saltoCount.Start(ReglasDelCorredor.BloqueoDelSalto);
    }

    /// <summary>Kills the racer; a dead racer ignores it. It comes back one second later.</summary>
    public void Death()
    {
        if (Dead || !_piezasListas)
        {
            return;
        }

        JumpForce = 0f;
        _animator.SetBool(Animaciones.Death, true);
        Enabled = false;
        CreateInstance(SoundManager.soundManager!.SonidoGolpe);
        Dead = true;
        _tiempoReaparecer.Start(ReglasDelCorredor.EsperaParaReaparecer);
    }

    /// <summary>Back at the place stored at the last checkpoint, with velocity, heading and the "Death" flag as they were.</summary>
    public void Reaparecer()
    {
        Dead = false;
        Enabled = true;
        JumpForce = JumpForceBackUp;
        _animator.SetTrigger(Animaciones.Idle);
        Owner.Position = PosicionRespawn;
        _enElAireDesde = float.NaN;
        _atascoZ = float.NaN;
        Reaparecido?.Invoke();
    }

    /// <summary>
    /// Where and since when the player has run forward without getting <see cref="ReglasDelCorredor.AvanceMinimo"/>
    /// further; NaN starts the watch afresh.
    /// </summary>
    private float _atascoZ = float.NaN;
    private double _atascoDesde;

    /// <summary>
    /// A player held running on the spot for <see cref="ReglasDelCorredor.AtascoMaximo"/> is knocked out and comes
    /// back at its checkpoint, as after a hit, instead of waiting there until the race ends. Letting go, stopping at
    /// the finish or getting forward starts the watch again.
    /// </summary>
    private void VigilarAtasco(float entrada)
    {
        float z = Owner.Position.Z;
        double ahora = Time.TimeExact;
        if (entrada <= 0f || velocidad <= 0f || float.IsNaN(_atascoZ) || z < _atascoZ - ReglasDelCorredor.AvanceMinimo)
        {
            _atascoZ = z;
            _atascoDesde = ahora;
            return;
        }

        if (ahora - _atascoDesde >= ReglasDelCorredor.AtascoMaximo)
        {
            _atascoZ = float.NaN;
            Death();
        }
    }

    /// <summary>The 0.2 s jump lock is over.</summary>
    private void SaltoCount() => Saltando = false;

    /// <summary>A second after a death: back at the last checkpoint.</summary>
    private void TiempoReaparecer() => Reaparecer();
}
