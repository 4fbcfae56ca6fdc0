/*
 * Builds the face from spheres and boxes parented to the head, so it follows the head's movement
 * without being part of a slot's mesh. Eyes and crosses form two groups at the same place, with
 * the crosses hidden at first. Both are handed to the body, where RacerAnimation switches and
 * squeezes them each frame, so they must be set before its first update.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using static Carrera.Content.Racers.RacerProportions;

namespace Carrera.Content.Racers;

/// <summary>The face, which every racer has whatever it wears.</summary>
public static partial class RacerFigure
{
    private const float EyeSpacing = 0.1f;

    private static readonly Color EyeWhite = new(252, 252, 250);
    private static readonly Color Pupil = new(30, 28, 40);
    private static readonly Color Mouth = new(150, 45, 55);
    private static readonly Color Blush = new(255, 140, 150);

    private static void BuildFace(RacerBody body, SceneObject head)
    {
        var scene = head.Scene;
        float eyeY = HeadCentre + EyeHeight;
        var eyes = scene.CreateObject("Ojos", head);
        // The group's origin sits at eye height because blinking scales the group in y; with the
        // origin at the neck the eyes would slide down as they shut.
        eyes.LocalPosition = new Vector3(0f, eyeY, 0f);
        var knockedOut = scene.CreateObject("OjosKO", head);
        knockedOut.LocalPosition = eyes.LocalPosition;
        knockedOut.IsShown = false;
        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
        {
            float x = side * EyeSpacing;
            float z = FrontOfHead(x, EyeHeight);
            // White, pupil and glint each reach a little further forward (z + 0.01, 0.023 and
            // 0.028), so none hides the next.
            Solid(eyes, "Ojo", Shape.Sphere, EyeWhite, new Vector3(x, 0f, z - 0.02f), new Vector3(0.12f, 0.15f, 0.06f));
            Solid(eyes, "Pupila", Shape.Sphere, Pupil, new Vector3(x * 0.95f, -0.005f, z + 0.008f), new Vector3(0.075f, 0.095f, 0.03f));
            // The offset is not mirrored by side, so both glints sit towards +x.
            Solid(eyes, "Brillo", Shape.Sphere, EyeWhite, new Vector3((x * 0.95f) + 0.016f, 0.022f, z + 0.022f), new Vector3(0.026f, 0.026f, 0.012f));
            foreach (float tilt in (ReadOnlySpan<float>)[45f, -45f])
            {
                Solid(knockedOut, "Cruz", Shape.Box, Pupil, new Vector3(x, 0f, z + 0.004f), new Vector3(0.11f, 0.026f, 0.02f), new Vector3(0f, 0f, tilt));
            }

            var cheek = OnHead(side * 36f, -17f, HeadRadius - 0.012f);
            // The turn matches the angles of the placement, so the thin disc lies along the head's
            // curve.
            Solid(head, "Mejilla", Shape.Sphere, Blush, cheek, new Vector3(0.075f, 0.045f, 0.02f), new Vector3(17f, side * 36f, 0f));
        }

        var mouth = OnHead(0f, -22f, HeadRadius - 0.008f);
        Solid(head, "Boca", Shape.Sphere, Mouth, mouth, new Vector3(0.1f, 0.042f, 0.025f), new Vector3(22f, 0f, 0f));
        body.Eyes = eyes;
        body.KnockedOutEyes = knockedOut;
    }

    /// <summary>
    /// Depth of the head sphere's front surface, measured from its centre. The point must lie
    /// within HeadRadius of the axis, or the root is NaN.
    /// </summary>
    private static float FrontOfHead(float x, float heightFromCentre) =>
        MathF.Sqrt((HeadRadius * HeadRadius) - (x * x) - (heightFromCentre * heightFromCentre));
}
