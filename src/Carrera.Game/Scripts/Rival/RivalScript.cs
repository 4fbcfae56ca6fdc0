using System.Collections;
using Carrera.Platform.Animation;
using Carrera.Platform.Physics;
using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// A computer rival, presented as another online player. From the release it drives straight down the course;
/// the course steers it through trigger volumes: jump hints, random-jump zones ("Salto") and stopping volumes.
/// It dies on hazards, comes back at its last checkpoint a second later and can win the race.
/// </summary>
/// <remarks>Its name and look come from <c>RivalScript.Apariencia.cs</c>.</remarks>
public partial class RivalScript : Apariencia
{
    public SceneObject NombreRival = null!;
    public float velocidad;
    public float RotationSpeed;
    public float JumpForce;
    private float JumpForceBackUp;
    public bool PuedeSaltar;
    public bool Saltando;
    public bool Dead;
    public float verticalInput = 1f;
    private bool FallaSalto;
    private bool PreparaSalto;
    private Countdown CoroutineTiempoSaltar = null!;
    private Countdown CoroutineTiempoReanudar = null!;
    private bool SaltoRandom;
    private Countdown CoroutineTiempoSaltoRandom = null!;
    private bool _saltoRandomHecho;

    // The rival's timed steps, made once: a race starts them hundreds of times, and a countdown allocates nothing.
    private Countdown _saltoCount = null!;
    private Countdown _tiempoFalla = null!;
    private Countdown _tiempoReaparecer = null!;
    private Vector3 PosicionRespawn;

    private RigidBody _rigidbody = null!;
    private Animator _animator = null!;
    private bool _piezasListas;

    protected override void OnWake()
    {
        CoroutineTiempoSaltar = new Countdown(this, TiempoSaltar);
        CoroutineTiempoReanudar = new Countdown(this, TiempoReanudar);
        CoroutineTiempoSaltoRandom = new Countdown(this, TiempoSaltoRandom);
        _saltoCount = new Countdown(this, SaltoCount);
        _tiempoFalla = new Countdown(this, TiempoFalla);
        _tiempoReaparecer = new Countdown(this, TiempoReaparecer);
        var cuerpo = GetComponent<RigidBody>();
        var animador = GetComponent<Animator>();
        _piezasListas = MovimientoCorredor.TienePiezas(this, cuerpo, animador, NombreRival, nameof(NombreRival));
        _rigidbody = cuerpo!;
        _animator = animador!;
        Owner.DetachFromParent();
        if (!_piezasListas)
        {
            Enabled = false;
        }
    }

    protected override void OnStart()
    {
        JumpForceBackUp = JumpForce;
        VestirAlAzar();
    }

    /// <summary>Gives the rival a random name and look: <c>DefinirNombre</c>, then the four <c>Cambiar…</c> operations.</summary>
    partial void VestirAlAzar();

    protected override void OnFixedStep()
    {
        IsGrounded();
        MovimientoCorredor.Conducir(this, _rigidbody, _animator, verticalInput, velocidad, RotationSpeed);
    }

    /// <summary>Sends the rival off a short random moment after the start.</summary>
    public IEnumerator IniciarMovimiento()
    {
        yield return Wait.Seconds(Random.Range(ReglasDelCorredor.SalidaMinima, ReglasDelCorredor.SalidaMaxima));
        verticalInput = 1f;
    }

    /// <summary>Kills the rival; a dead rival ignores it. Running routines go on (a pending jump then finds no force).</summary>
    public void Death()
    {
        if (Dead || !_piezasListas)
        {
            return;
        }

        verticalInput = 0f;
        JumpForce = 0f;
        _animator.SetBool(Animaciones.Death, true);
        Enabled = false;
        Dead = true;
        _tiempoReaparecer.Start(ReglasDelCorredor.EsperaParaReaparecer);
    }

    /// <summary>Back at the last checkpoint, driving, with every pending routine dropped; <c>SaltoRandom</c> stays as it was.</summary>
    public void Reaparecer()
    {
        StopAllRoutines();
        Saltando = false;
        Dead = false;
        FallaSalto = false;
        PreparaSalto = false;
        Enabled = true;
        JumpForce = JumpForceBackUp;
        _animator.SetTrigger(Animaciones.Idle);
        Owner.Position = PosicionRespawn;
        verticalInput = 1f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_piezasListas)
        {
            return;
        }

        switch (ReglasDelCorredor.Tocar(this, other.Owner, NombreRival))
        {
            case ContactoDelCorredor.PuntoDeControl:
                PosicionRespawn = Owner.Position;
                break;
            case ContactoDelCorredor.Meta:
                Destroy(Owner);
                break;
        }
    }

    /// <summary>A second after a death: back at the last checkpoint.</summary>
    private void TiempoReaparecer() => Reaparecer();

    private bool IsGrounded()
    {
        PuedeSaltar = MovimientoCorredor.EnElSuelo(this, _animator);
        return PuedeSaltar;
    }
}
