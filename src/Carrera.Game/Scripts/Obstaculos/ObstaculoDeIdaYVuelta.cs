using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// A block that travels back and forth in a straight line between where it starts and a far end, turning
/// on the frame after each arrival. The two linear movers differ only in their far end.
/// </summary>
public abstract class ObstaculoDeIdaYVuelta : Component
{
    public float velocidadMovimiento = 2f;
    private Vector3 posicionInicial;
    private Vector3 nuevaPosicion;
    private bool haAlcanzadoPosicionFinal;

    protected override void OnStart()
    {
        posicionInicial = Owner.Position;
        nuevaPosicion = PosicionFinal(posicionInicial, nuevaPosicion);
    }

    /// <summary>The far end for a mover starting at <paramref name="inicio"/>; <paramref name="actual"/> is the far end so far, (0, 0, 0) at first.</summary>
    protected abstract Vector3 PosicionFinal(Vector3 inicio, Vector3 actual);

    protected override void OnFrame()
    {
        var destino = haAlcanzadoPosicionFinal ? posicionInicial : nuevaPosicion;
        if (!PasoRecto.Avanzar(Owner, destino, velocidadMovimiento, Time.DeltaTime))
        {
            return;
        }

        haAlcanzadoPosicionFinal = !haAlcanzadoPosicionFinal;
        Log.Info(haAlcanzadoPosicionFinal ? "El cubo ha alcanzado la posición final." : "El cubo ha vuelto a la posición inicial.");
    }
}
