using Carrera.Platform.Physics;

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
        _saltoCount.Start(ReglasDelCorredor.BloqueoDelSalto);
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
            _tiempoFalla.Start(SinPistasTrasFallo);
        }

        // The jump comes at the next frame.
        CoroutineTiempoSaltar.Stop();
        if (!FallaSalto)
        {
            CoroutineTiempoSaltar.Start(0f);
        }
    }

    /// <summary>A missed hint is over: after 0.75 s the rival takes hints again.</summary>
    private void TiempoFalla()
    {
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
    public void ReanudarRival() => CoroutineTiempoReanudar.Start(Random.Range(ReanudarMinimo, ReanudarMaximo));

    /// <summary>(Re)starts the random-jump cycle of a "Salto" zone.</summary>
    public void IniciarCoroutineTiempoSaltoRandom()
    {
        _saltoRandomHecho = false;
        CoroutineTiempoSaltoRandom.Start(Random.Range(0f, SaltoRandomMaximo));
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

        CoroutineTiempoSaltoRandom.Stop();
        SaltoRandom = false;
    }

    /// <summary>The frame after a hint: the jump, and hints are taken again.</summary>
    private void TiempoSaltar()
    {
        Saltar();
        PreparaSalto = false;
    }

    /// <summary>The 0.2 s jump lock is over.</summary>
    private void SaltoCount() => Saltando = false;

    /// <summary>A stopping volume was left a moment ago: the rival drives again.</summary>
    private void TiempoReanudar() => verticalInput = 1f;

    /// <summary>In a random-jump zone: the jump at its random moment, then half a second before the zone may start another.</summary>
    private void TiempoSaltoRandom()
    {
        if (!_saltoRandomHecho)
        {
            Saltar();
            _saltoRandomHecho = true;
            CoroutineTiempoSaltoRandom.Start(PausaTrasSaltoRandom);
            return;
        }

        SaltoRandom = false;
    }
}
