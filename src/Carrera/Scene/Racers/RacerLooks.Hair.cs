using Carrera.Platform.Rendering;
using static Carrera.Content.Racers.RacerProportions;

namespace Carrera.Content.Racers;

/// <summary>The hair: a brown cap with a fringe and a tuft, shown while no hat is worn.</summary>
public static partial class RacerLooks
{
    // The colour lives in the method: the item lists are built while the type initialises, before
    // the static fields of this file would be set.
    private static PartPiece[] HairPieces()
    {
        var brown = new Color(96, 60, 38);
        return
        [
            new(RacerBone.Head, Shape.Sphere, brown, new Vector3(0f, HeadCentre + 0.1f, -0.045f), new Vector3(0.62f, 0.5f, 0.62f)),
            new(RacerBone.Head, Shape.Sphere, brown, new Vector3(0f, HeadCentre - 0.04f, -0.1f), new Vector3(0.56f, 0.42f, 0.42f)),
            new(RacerBone.Head, Shape.Sphere, brown, new Vector3(0.06f, HeadCentre + 0.2f, 0.19f), new Vector3(0.3f, 0.12f, 0.16f)) { Euler = new(-25f, 0f, -12f) },
            new(RacerBone.Head, Shape.Sphere, brown, new Vector3(0.02f, HeadCentre + HeadRadius + 0.05f, 0f), new Vector3(0.07f, 0.17f, 0.05f)) { Euler = new(0f, 0f, -28f) },
        ];
    }
}
