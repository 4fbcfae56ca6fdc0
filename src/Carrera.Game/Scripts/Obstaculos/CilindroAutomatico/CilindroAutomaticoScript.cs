namespace Carrera.Scripts;

/// <summary>A block that slides 12 units along the course and back: forward with <see cref="Cilindor1"/>, backward with <see cref="Cilindor2"/>.</summary>
public class CilindroAutomaticoScript : ObstaculoDeIdaYVuelta
{
    public bool Cilindor1;
    public bool Cilindor2;

    /// <remarks>With both flags the second wins; with neither the block travels to the world origin and back.</remarks>
    protected override Vector3 PosicionFinal(Vector3 inicio, Vector3 actual)
    {
        if (Cilindor1)
        {
            actual = inicio + new Vector3(0f, 0f, 12f);
        }

        if (Cilindor2)
        {
            actual = inicio + new Vector3(0f, 0f, -12f);
        }

        return actual;
    }
}
