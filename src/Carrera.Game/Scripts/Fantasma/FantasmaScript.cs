using Carrera.Platform.Animation;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>
/// A see-through racer that runs a recorded run again: it waits on its first pose until the release, then takes the
/// recording's pose for the time since, blended between the recorded poses, and drives its figure's animation flags.
/// It has no collider, so nothing touches it. At the recording's end it leaves the course, as the racer did.
/// </summary>
public class FantasmaScript : Component
{
    /// <summary>The label over the ghost, which names the time it runs.</summary>
    public WorldLabel? Etiqueta;

    private Animator? animador;
    private GrabacionFantasma? grabacion;
    private double? salida;
    private bool muerto;

    /// <summary>The recording being played, or null while there is none.</summary>
    public GrabacionFantasma? Grabacion => grabacion;

    /// <summary>Seconds since the release, or null before it.</summary>
    public double? Transcurrido => salida is double inicio ? Time.TimeExact - inicio : null;

    /// <summary>Shows the ghost on the recording's first pose, waiting for the release.</summary>
    public void Preparar(GrabacionFantasma recorrido)
    {
        ArgumentNullException.ThrowIfNull(recorrido);
        grabacion = recorrido;
        salida = null;
        muerto = false;
        Etiqueta?.Text = "Récord " + TiempoDeCarrera.Texto(recorrido.Segundos);
        Owner.IsShown = true;
        Colocar(0.0);
    }

    /// <summary>The race was released: the ghost sets off.</summary>
    public void Salir()
    {
        if (grabacion != null)
        {
            salida = Time.TimeExact;
        }
    }

    protected override void OnWake()
    {
        animador = GetComponent<Animator>();
        Owner.DrawnBetweenSteps = true;
        if (grabacion is null)
        {
            Owner.IsShown = false;
        }
    }

    protected override void OnFixedStep()
    {
        if (grabacion is null || Transcurrido is not double segundos)
        {
            return;
        }

        if (grabacion.Terminada(segundos))
        {
            Owner.IsShown = false;
            salida = null;
            return;
        }

        Colocar(segundos);
    }

    private void Colocar(double segundos)
    {
        var pose = grabacion!.PoseEn(segundos);
        Owner.SetPlacement(pose.Posicion, Angles.FromEuler(0f, pose.Giro, 0f));
        if (animador is null)
        {
            return;
        }

        animador.SetBool(Animaciones.Walk, pose.Corriendo);
        animador.SetBool(Animaciones.Jump, pose.EnElAire);
        if (pose.Muerto && !muerto)
        {
            animador.SetBool(Animaciones.Death, true);
        }
        else if (!pose.Muerto && muerto)
        {
            animador.SetTrigger(Animaciones.Idle);
        }

        muerto = pose.Muerto;
    }
}
