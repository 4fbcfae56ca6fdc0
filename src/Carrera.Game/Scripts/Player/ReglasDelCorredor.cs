using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>
/// The rules the player's racer and the rivals race by: the same release, jump lock and respawn wait, and the
/// same reading of the volumes they run through. Each racer adds its own part to what a contact means.
/// </summary>
internal static class ReglasDelCorredor
{
    /// <summary>The earliest a racer leaves after the countdown, in seconds; the draw keeps the racers a little apart.</summary>
    public const float SalidaMinima = 0.1f;

    /// <summary>The latest a racer leaves after the countdown, in seconds.</summary>
    public const float SalidaMaxima = 0.3f;

    /// <summary>
    /// How long the player may run forward without getting anywhere before it is knocked out and brought back at its
    /// checkpoint, in seconds: longer than any holding gate keeps a racer, so only a racer caught fast (pinned
    /// between a rising gate and the beam over it) ever reaches it.
    /// </summary>
    public const float AtascoMaximo = 6f;

    /// <summary>How far forward counts as getting somewhere for <see cref="AtascoMaximo"/>, in units.</summary>
    public const float AvanceMinimo = 0.5f;

    /// <summary>How long after a jump the racer cannot jump again, in seconds.</summary>
    public const float BloqueoDelSalto = 0.2f;

    /// <summary>How long a racer lies knocked out before it comes back at its checkpoint, in seconds.</summary>
    public const float EsperaParaReaparecer = 1f;

    /// <summary>
    /// What a racer's trigger touched, and the part every racer does alike: a coin is taken off the track; at
    /// the finish the racer's shown name is reported to the race and its routines stop.
    /// </summary>
    public static ContactoDelCorredor Tocar(Component corredor, SceneObject objeto, SceneObject nombre)
    {
        switch (objeto.Tag)
        {
            case Etiquetas.Respawn:
                return ContactoDelCorredor.PuntoDeControl;
            case Etiquetas.Coin:
                corredor.Destroy(objeto);
                return ContactoDelCorredor.Moneda;
            case Etiquetas.Finish:
                GameManager.gameManager!.Ganador(nombre.FindComponentInTree<WorldLabel>(includeInactive: true)!.Text);
                corredor.StopAllRoutines();
                return ContactoDelCorredor.Meta;
            default:
                return ContactoDelCorredor.Nada;
        }
    }
}
