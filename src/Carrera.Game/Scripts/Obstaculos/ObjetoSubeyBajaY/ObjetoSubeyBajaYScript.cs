namespace Carrera.Scripts;

/// <summary>A block that rises 2.615 units and sinks back, again and again.</summary>
public class ObjetoSubeyBajaYScript : ObstaculoDeIdaYVuelta
{
    protected override Vector3 PosicionFinal(Vector3 inicio, Vector3 actual) => inicio + new Vector3(0f, 2.615f, 0f);
}
