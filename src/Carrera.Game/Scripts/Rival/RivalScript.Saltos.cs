using System.Collections;
using Carrera.Platform.Physics;
using Carrera.Platform.Routines;

namespace Carrera.Scripts;

/// <summary>The rival's jumps (hinted, random, missed) and its stops and resumes.</summary>
public partial class RivalScript
{
    /// <summary>One draw in [1, 61) that equals this is the 1-in-60 slip: a missed hint or an ignored stop.</summary>
    private const int Descuido = 30;

    /// <summary>The draws run over [1, this): 60 values, one of them the slip.</summary>
    private const int SorteoDeDescuido = 61;

    /// <summary>After a missed hint, how long the rival takes no hint at all, in seconds.</summary>
    private const float SinPistasTrasFallo = 0.75f;

    /// <summary>After a stopping volume is left, the earliest and latest the rival drives again, in seconds.</summary>
    private const float ReanudarMinimo = 0.01f;
    private const float ReanudarMaximo = 0.16f;

    /// <summary>In a random-jump zone, the longest wait before the jump, in seconds (the shortest is none).</summary>
    private const float SaltoRandomMaximo = 2.9f;

    /// <summary>After a random jump, how long before the zone may start another, in seconds.</summary>
    private const float PausaTrasSaltoRandom = 0.5f;

    /// <summary>Jumps now if the rival stands on the ground and its 0.2 s jump lock is off.</summary>
    public void Saltar()
    {
        if (!_piezasListas || !IsGrounded() || Saltando)
        {
            return;
        }

        MovimientoCorredor.Impulsar(_rigidbody, JumpForce);
        Saltando = true;
        StartRoutine(SaltoCount());
    }

    /// <summary>A jump hint, every physics step inside a hint volume: a jump at the next frame, missed 1 time in 60.</summary>
    public void Jump()
    {
        if (PreparaSalto)
        {
            return;
        }

        PreparaSalto = true;
        if (Random.Range(1, SorteoDeDescuido) == Descuido)
        {
            FallaSalto = true;
            StartRoutine(TiempoFalla());
        }

        if (CoroutineTiempoSaltar != null)
        {
            StopRoutine(CoroutineTiempoSaltar);
            CoroutineTiempoSaltar = null;
        }

        if (!FallaSalto)
        {
            CoroutineTiempoSaltar = StartRoutine(TiempoSaltar());
        }
    }

    /// <summary>A missed hint: for 0.75 s the rival takes no hint at all.</summary>
    public IEnumerator TiempoFalla()
    {
        yield return Wait.Seconds(SinPistasTrasFallo);
        FallaSalto = false;
        PreparaSalto = false;
    }

    /// <summary>A stopping volume was entered: the rival stops driving, unless this is its 1-in-60 slip.</summary>
    public void FrenarRival()
    {
        if (Random.Range(1, SorteoDeDescuido) != Descuido)
        {
            verticalInput = 0f;
        }
    }

    /// <summary>A stopping volume was left: the rival drives again 0.01 to 0.16 s later.</summary>
    public void ReanudarRival()
    {
        if (CoroutineTiempoReanudar != null)
        {
            StopRoutine(CoroutineTiempoReanudar);
            CoroutineTiempoReanudar = null;
        }

        CoroutineTiempoReanudar = StartRoutine(TiempoReanudar());
    }

    /// <summary>(Re)starts the random-jump cycle of a "Salto" zone.</summary>
    public void IniciarCoroutineTiempoSaltoRandom()
    {
        if (CoroutineTiempoSaltoRandom != null)
        {
            StopRoutine(CoroutineTiempoSaltoRandom);
            CoroutineTiempoSaltoRandom = null;
        }

        CoroutineTiempoSaltoRandom = StartRoutine(TiempoSaltoRandom());
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Etiquetas.Salto && !SaltoRandom)
        {
            SaltoRandom = true;
            IniciarCoroutineTiempoSaltoRandom();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != Etiquetas.Salto)
        {
            return;
        }

        if (CoroutineTiempoSaltoRandom != null)
        {
            StopRoutine(CoroutineTiempoSaltoRandom);
            CoroutineTiempoSaltoRandom = null;
        }

        SaltoRandom = false;
    }

    private IEnumerator TiempoSaltar()
    {
        yield return null;
        Saltar();
        PreparaSalto = false;
    }

    private IEnumerator SaltoCount()
    {
        yield return Wait.Seconds(ReglasDelCorredor.BloqueoDelSalto);
        Saltando = false;
    }

    private IEnumerator TiempoReanudar()
    {
        yield return Wait.Seconds(Random.Range(ReanudarMinimo, ReanudarMaximo));
        verticalInput = 1f;
    }

    private IEnumerator TiempoSaltoRandom()
    {
        yield return Wait.Seconds(Random.Range(0f, SaltoRandomMaximo));
        Saltar();
        yield return Wait.Seconds(PausaTrasSaltoRandom);
        SaltoRandom = false;
    }
}
