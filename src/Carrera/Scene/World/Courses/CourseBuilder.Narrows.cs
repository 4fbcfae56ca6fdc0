using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>Narrows: where the five lanes meet, so racers bump and jostle for the gap.</summary>
internal sealed partial class CourseBuilder
{
    // The taper in and out, along z, and the narrow neck between them.
    private const float TaperLength = 5f;
    private const float NeckLength = 2f;

    // How wide the neck is across, half of it: room for three racers abreast, not five.
    private const float NeckHalfWidth = 1.3f;

    // Walls too tall to jump over: a full jump lifts the feet about 2.05 units.
    private const float WallHeight = 2.6f;
    private const float WallThickness = 0.5f;

    /// <summary>
    /// A stretch of floor whose walls close in from both rails to a neck three racers wide and open out again: the
    /// lanes run together there, so racers push and are pushed. The walls lean no more than 40 degrees off the
    /// track, so a racer pressed against one slides along it to the neck instead of sticking; the floor runs full
    /// width under them and no racer can get behind one.
    /// </summary>
    public CourseBuilder Narrows()
    {
        const float Length = (2f * TaperLength) + NeckLength;
        var piece = Piece("Estrechamiento", Length);
        Pieces.Floor(Scene, piece, Theme, Length / 2f, -Length / 2f, 0f);
        Pieces.Rails(Scene, piece, Theme, Length / 2f, -Length / 2f, 0f);
        float inward = Track.HalfWidth - NeckHalfWidth;
        float slant = MathF.Sqrt((inward * inward) + (TaperLength * TaperLength));
        float lean = MathF.Atan2(inward, TaperLength) * 180f / MathF.PI;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // The tapering wall's inner face runs from the neck's corner to the rail; the box lies outward of that
                // line, so its end at the neck is buried in the neck's wall, and the neck's wall ends where the two
                // inner faces meet. A neck wall reaching past that corner showed racers a sliver of its end face,
                // square to their run, and a racer running into it stood there until the stuck watch took it.
                var neck = new Vector3(side * NeckHalfWidth, 0f, end * NeckLength / 2f);
                var rail = new Vector3(side * Track.HalfWidth, 0f, end * ((NeckLength / 2f) + TaperLength));
                var outward = new Vector3(side * TaperLength, 0f, -end * inward) / slant;
                Wall(piece, ((neck + rail) / 2f) + (outward * (WallThickness / 2f)), new Vector3(WallThickness, WallHeight, slant), side * end * lean);
            }

            Wall(piece, new Vector3(side * (NeckHalfWidth + (WallThickness / 2f)), 0f, 0f), new Vector3(WallThickness, WallHeight, NeckLength), 0f);
        }

        return Advance(Length);
    }

    private void Wall(SceneObject piece, Vector3 at, Vector3 size, float yawDegrees)
    {
        var wall = Pieces.Part(Scene, piece, Etiquetas.Pared, Platform.Rendering.Shape.Box, at + new Vector3(0f, size.Y / 2f, 0f), size, Theme.Rail, Angles.FromEuler(0f, yawDegrees, 0f));
        wall.Tag = Etiquetas.Pared;
        wall.AddComponent<BoxCollider>().Size = size;
    }
}
