using Carrera.Content.Racers;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>
/// The ghost: a racer figure with no body and no collider, drawn see-through in a pale tint, hidden until a race has a
/// best run to show. The player's racer carries the recorder that makes such runs.
/// </summary>
internal static class GhostRacer
{
    /// <summary>How much of the ghost shows: enough to follow, little enough to never be taken for a rival.</summary>
    private const float Opacity = 0.5f;

    private static readonly Color Tint = Color.FromHex("#9ED8FF").WithAlpha(Opacity);

    public static void Build(Scene scene, PlayerController player)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(player);
        var marcas = scene.FindComponent<MarcasPersonales>(includeInactive: true)
            ?? throw new InvalidOperationException("The ghost needs the bests component, made before it.");
        marcas.Grabador = player.Owner.AddComponent<GrabadorFantasma>();

        var ghost = RacerFigure.Build(scene, "Fantasma");
        ghost.IsShown = false;
        foreach (var renderer in ghost.FindComponentsInTree<MeshRenderer>(includeInactive: true))
        {
            renderer.Color = Tint;
        }

        if (ghost.GetComponent<BlobShadow>() is { } shadow)
        {
            shadow.Opacity *= Opacity;
        }

        var label = scene.CreateObject("NombreFantasma", ghost.GetComponent<RacerBody>()!.NameAnchor).AddComponent<WorldLabel>();
        label.Color = Palette.TextMuted.WithAlpha(0.8f);
        var fantasma = ghost.AddComponent<FantasmaScript>();
        fantasma.Etiqueta = label;
        marcas.Fantasma = fantasma;
    }
}
