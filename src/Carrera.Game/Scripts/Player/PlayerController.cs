using Carrera.Platform.Animation;
using Carrera.Platform.Physics;
using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>
/// The player's racer: runs along the course under the joystick and the keys, jumps, dies on hazards, comes
/// back at its last checkpoint, picks up coins and reports the finish. Held still until the countdown releases it.
/// </summary>
/// <remarks>
/// The switch is part of the state: off while held before the release and while dead. Off, only the frame and
/// fixed-step hooks stop; contacts, calls by name and the respawn routine go on.
/// </remarks>
public partial class PlayerController : Component
{
    public static PlayerController? playerController;

    /// <summary>Coins the player earns for each coin picked up on the track.</summary>
    private const int ValorDeMoneda = 50;

    public SceneObject NombrePlayer = null!;
    public float velocidad;
    public float RotationSpeed;
    public float JumpForce;
    private float JumpForceBackUp;
    public bool PuedeSaltar;
    public bool Dead;
    private Joystick? joystick;
    public SceneObject PlayerCamPoint = null!;
    public bool Saltando;
    private Vector3 PosicionRespawn;

    /// <summary>Raised at each respawn, once the racer stands at its checkpoint: the camera cuts to it in the same frame.</summary>
    public event Action? Reaparecido;

    private RigidBody _rigidbody = null!;
    private Animator _animator = null!;
    private bool _piezasListas;

    // The jump lock and the respawn, made once: a countdown started again allocates nothing.
    private Countdown _saltoCount = null!;
    private Countdown _tiempoReaparecer = null!;

    protected override void OnWake()
    {
        playerController = this;
        _saltoCount = new Countdown(this, SaltoCount);
        _tiempoReaparecer = new Countdown(this, TiempoReaparecer);
        var cuerpo = GetComponent<RigidBody>();
        var animador = GetComponent<Animator>();
        _piezasListas = MovimientoCorredor.TienePiezas(this, cuerpo, animador, NombrePlayer, nameof(NombrePlayer));
        _rigidbody = cuerpo!;
        _animator = animador!;
    }

    protected override void OnStart()
    {
        joystick = CanvasScript.canvasScript?.DynamicJoystickMovimiento;
        JumpForceBackUp = JumpForce;
        Enabled = false;
        _rivales = [.. Scene.FindAllWithTag(Etiquetas.Rival, includeInactive: true)];
    }

    protected override void OnFixedStep()
    {
        float entrada = MovimientoCorredor.EntradaDelJugador(joystick?.Vertical ?? 0f, Input.ReadAxis(Acciones.Vertical));
        MovimientoCorredor.Conducir(this, _rigidbody, _animator, entrada, velocidad, RotationSpeed);
        VigilarAtasco(entrada);
        OirChoques();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_piezasListas)
        {
            return;
        }

        var objeto = other.Owner;
        switch (ReglasDelCorredor.Tocar(this, objeto, NombrePlayer))
        {
            case ContactoDelCorredor.PuntoDeControl:
                PosicionRespawn = Owner.Position;
                OirPuntoControl(objeto);
                break;
            case ContactoDelCorredor.Moneda:
                CreateInstance(SoundManager.soundManager!.SonidoSonidoCoin);
                GameManager.gameManager!.SumarMonedas(ValorDeMoneda);
                break;
            case ContactoDelCorredor.Meta:
                Retirar();
                break;
        }
    }

    /// <summary>Out of the race, at the finish or when the winner's time limit ran out: stopped, its routines ended, hidden.</summary>
    public void Retirar()
    {
        StopAllRoutines();
        velocidad = 0f;
        Owner.IsShown = false;
    }

    private bool IsGrounded()
    {
        PuedeSaltar = MovimientoCorredor.EnElSuelo(this, _animator);
        return PuedeSaltar;
    }
}
