using Carrera.Platform.Rendering;
using static Carrera.Content.Racers.RacerProportions;

namespace Carrera.Content.Racers;

/// <summary>The skin colours: the same head, ears, forearms and hands in six tones, in the shop's order.</summary>
public static partial class RacerLooks
{
    private static ItemDesign[] BuildSkins() =>
    [
        Skin("Amarilla", new Color(255, 212, 72)),
        Skin("Blanca", new Color(250, 244, 236)),
        Skin("Azul", new Color(96, 150, 238)),
        Skin("Gris", new Color(150, 152, 160)),
        Skin("Cafe", new Color(132, 84, 52)),
        Skin("Naranjo", new Color(250, 140, 54)),
    ];

    private static ItemDesign Skin(string name, Color tone)
    {
        var pieces = new List<PartPiece>
        {
            new(RacerBone.Head, Shape.Sphere, tone, new Vector3(0f, HeadCentre, 0f), new Vector3(HeadRadius * 2f)),
        };
        foreach (var (arm, side) in Sides(RacerBone.ArmLeft, RacerBone.ArmRight))
        {
            pieces.Add(new(RacerBone.Head, Shape.Sphere, tone, new Vector3(side * (HeadRadius - 0.01f), HeadCentre - 0.01f, 0f), new Vector3(0.07f, 0.11f, 0.09f)));
            pieces.Add(new(arm, Shape.Sphere, tone, new Vector3(0f, -0.21f, 0f), new Vector3(0.12f, 0.28f, 0.12f)));
            pieces.Add(new(arm, Shape.Sphere, tone, new Vector3(0f, -HandDrop, 0.005f), new Vector3(0.155f)));
        }

        return new ItemDesign(name, pieces);
    }

    /// <summary>The left and right bone of a pair with the sign of their side along local x (left −1, right +1).</summary>
    private static (RacerBone Bone, float Side)[] Sides(RacerBone left, RacerBone right) => [(left, -1f), (right, 1f)];
}
