using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>A spiked ball that rises 4 units, rests a second, sinks back, rests a second, and kills on contact.</summary>
public class PelotaPinchoScript : Component
{
    public float velocidadMovimiento = 2f;
    private Vector3 posicionInicial;
    private Vector3 nuevaPosicion;
    private bool Sube = true;
    private bool Baja;

    /// <summary>The rival-stopping volume that travels with the ball; the course sets it, the ball never reads it.</summary>
    public SceneObject? BoxDetieneRival;

    protected override void OnStart()
    {
        posicionInicial = Owner.Position;
        nuevaPosicion = posicionInicial + new Vector3(0f, 4f, 0f);
    }

    protected override void OnFrame()
    {
        if (Sube && PasoRecto.Avanzar(Owner, nuevaPosicion, velocidadMovimiento, Time.DeltaTime))
        {
            Sube = false;
            Log.Info("El cubo ha alcanzado la posición final.");
            CallLater(nameof(Bajar), 1f);
        }

        if (Baja && PasoRecto.Avanzar(Owner, posicionInicial, velocidadMovimiento, Time.DeltaTime))
        {
            Baja = false;
            Log.Info("El cubo ha vuelto a la posición inicial.");
            CallLater(nameof(Subir), 1f);
        }
    }

    /// <summary>Starts the climb; the ball calls it a second after reaching the bottom.</summary>
    public void Subir() => Sube = true;

    /// <summary>Starts the descent; the ball calls it a second after reaching the top.</summary>
    public void Bajar() => Baja = true;

    protected override void OnTriggerEnter(Collider other) => ContactoMortal.Aplicar(other);
}
