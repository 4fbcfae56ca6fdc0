namespace Carrera.Scripts;

/// <summary>
/// The desktop's jump: the key map's jump (Space or the gamepad's South button unless rebound) works as the on-screen jump does (its sound and its
/// 0.2 s lock), and forgive a press a moment early or late, as players at a keyboard expect.
/// </summary>
public partial class PlayerController
{
    /// <summary>A press up to this long before the racer lands jumps as it lands.</summary>
    public const float SaltoAnticipado = 0.1f;

    /// <summary>A press up to this long after the racer ran off an edge still jumps.</summary>
    public const float SaltoTardio = 0.1f;

    private float _teclaSaltoEn = float.NegativeInfinity;
    private float _sueloEn = float.NegativeInfinity;

    /// <summary>
    /// The jump key, while the racer runs: held off and dead racers do not hear it. Nor does a paused game: a
    /// press kept through the pause would jump the moment "Continuar" lets the race go on.
    /// </summary>
    protected override void OnFrame()
    {
        if (Time.IsStopped)
        {
            return;
        }

        float ahora = Time.Time;
        // A press during the lock is refused, as the on-screen button refuses it, not kept for later.
        if (Input.ActionPressed(Acciones.Saltar) && !Saltando)
        {
            _teclaSaltoEn = ahora;
        }

        bool suelo = IsGrounded();
        OirAterrizaje(suelo, ahora);
        if (suelo && !Saltando)
        {
            _sueloEn = ahora;
        }

        if (Saltando || ahora - _teclaSaltoEn > SaltoAnticipado || ahora - _sueloEn > SaltoTardio)
        {
            return;
        }

        // A late jump starts from the fall it caught, and an early one from the landing still under way (the ground
        // test reaches 0.1 units down, before the floor stops the fall): each lifts a whole jump, not what is left of it.
        if (_rigidbody.Velocity.Y < 0f)
        {
            _rigidbody.Velocity = _rigidbody.Velocity with { Y = 0f };
        }

        _teclaSaltoEn = float.NegativeInfinity;
        _sueloEn = float.NegativeInfinity;
        SaltarConBoton();
    }
}
