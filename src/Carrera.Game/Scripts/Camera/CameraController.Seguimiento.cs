using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// How the camera keeps the player in view on the desktop: it holds its height while the racer is off the ground
/// (a jump does not lift it into the arches, a fall does not drag it under the floor or the water: it stays and watches),
/// leans in over the edge after a fall, cuts back behind the player at each respawn, and after a drag eases back behind the player on its own.
/// </summary>
public partial class CameraController
{
    /// <summary>Of the height still to follow once the racer stands, the share closed per second.</summary>
    private const float SeguirAltura = 8f;

    /// <summary>Within this of the racer's height the camera simply takes it: too little to see as a jump.</summary>
    private const float AlturaExacta = 0.05f;

    /// <summary>How far above the held height a racer may rise (a lift, a high ledge) before the camera rises with it.</summary>
    private const float SubidaSinSeguir = 2.5f;

    /// <summary>How far below the held height the racer may be (a jump's landing on a lower floor) before the camera leans in after it.</summary>
    private const float CaidaSinAcercarse = 1f;

    /// <summary>How far in front of a solid the camera stops while it follows a fall past it.</summary>
    private const float HolguraAnteSolido = 0.3f;

    /// <summary>The share of the rest distance the camera comes in to over a fall.</summary>
    private const float DistanciaEnCaida = 0.4f;

    /// <summary>Of the turn still to make back behind the player, the share made per second.</summary>
    private const float RitmoDeVuelta = 2.5f;

    private float xReposo;
    private float yReposo;
    private float _ultimoGiro = float.NegativeInfinity;
    private float _alturaSeguida = float.NaN;

    /// <summary>
    /// Where the camera looks from and at now, both where the last physics step left them (the racer moves in the step
    /// after the camera's hook); null without a target.
    /// </summary>
    public (Vector3 Desde, Vector3 Hasta)? LineaDeVista => Target is { IsDestroyed: false } objetivo ? (Owner.Position, objetivo.Position) : null;

    /// <summary>
    /// What fades before this camera (<see cref="TransparenteAnteCamara"/>): after a cut each looks again at once, for the
    /// cut comes after its look of the frame (a respawn is a routine's) and the frame is drawn from the new place. A list,
    /// not an event: a coin taken leaves it with no garbage, where taking a handler off an event builds a new one.
    /// </summary>
    internal readonly List<TransparenteAnteCamara> Atentos = new(512);

    /// <summary>
    /// A cut to the respawned racer, in the frame it comes back: straight behind it at the rest distance and at its
    /// height, drawn there at once.
    /// </summary>
    private void CortarAlJugador()
    {
        if (Target == null || Target.IsDestroyed)
        {
            return;
        }

        (x, y, Distancia, SuavidadColicionaParedVelocidad) = (xReposo, yReposo, DistanciaLimite, 0f);
        var objetivo = Target.Position;
        _alturaSeguida = objetivo.Y;
        Colocar(objetivo, objetivo, Angles.FromEuler(y, x, 0f));
        foreach (var atento in Atentos)
        {
            atento.TrasCorte();
        }
    }

    /// <summary>The height of the point the camera orbits: the racer's own while it stands (eased in after a landing lower down), held while it runs in the air or lies dead.</summary>
    private float AlturaSeguida(float altura)
    {
        var jugador = PlayerController.playerController;
        bool muerto = jugador is { Dead: true };
        if (float.IsNaN(_alturaSeguida))
        {
            _alturaSeguida = altura;
        }
        else if (muerto || jugador is { Enabled: true, PuedeSaltar: false })
        {
            if (altura > _alturaSeguida + SubidaSinSeguir)
            {
                _alturaSeguida = altura - SubidaSinSeguir;
            }
        }
        else
        {
            float falta = altura - _alturaSeguida;
            _alturaSeguida = MathF.Abs(falta) <= AlturaExacta ? altura : _alturaSeguida + (falta * Math.Clamp(SeguirAltura * Time.DeltaTime, 0f, 1f));
        }

        return _alturaSeguida;
    }

    /// <summary>
    /// The distance the camera glides out to: the rest distance, shortened while the racer drops below the held height,
    /// so that the camera leans out over the edge and looks down after it instead of losing it behind the floor.
    /// </summary>
    private float DistanciaDeReposo(float altura)
    {
        float caida = _alturaSeguida - altura - CaidaSinAcercarse;
        return caida <= 0f ? DistanciaLimite : MathF.Max(DistanciaLimite * DistanciaEnCaida, DistanciaLimite - caida);
    }

    /// <summary>After <see cref="EsperaParaVolver"/> seconds with no drag, the orbit angles glide back to where the race began them.</summary>
    private void VolverDetras()
    {
        if (float.IsNegativeInfinity(_ultimoGiro) || Time.Time - _ultimoGiro < EsperaParaVolver)
        {
            return;
        }

        float paso = Math.Clamp(RitmoDeVuelta * Time.DeltaTime, 0f, 1f);
        x += (ClampAngle(xReposo, LimiteMinimoX, LimiteMaximoX) - x) * paso;
        y += (ClampAngle(yReposo, LimiteMinimoY, LimiteMaximoY) - y) * paso;
    }

    /// <summary>The rotation that looks along <paramref name="direccion"/>, upright; null for no direction.</summary>
    private static Quaternion? Mirando(Vector3 direccion)
    {
        float largo = direccion.Length();
        if (largo < 1e-4f)
        {
            return null;
        }

        direccion /= largo;
        float inclinacion = -MathF.Asin(Math.Clamp(direccion.Y, -1f, 1f)) * 180f / MathF.PI;
        float rumbo = MathF.Atan2(direccion.X, direccion.Z) * 180f / MathF.PI;
        return Angles.FromEuler(inclinacion, rumbo, 0f);
    }
}
