using Carrera.Platform.Rendering;

namespace Carrera.Content.Courses;

/// <summary>The look of one course: its floor and rail colours, the colour of its moving blocks, what lies below and what stands around it.</summary>
/// <param name="FloorA">The floor tiles, alternating with <paramref name="FloorB"/>.</param>
/// <param name="FloorB">The other floor tile colour.</param>
/// <param name="Side">The sides and underside of the floor slabs.</param>
/// <param name="Rail">The side rails.</param>
/// <param name="Mover">Blocks that move but do not kill.</param>
/// <param name="MoverBand">The band painted on the moving blocks.</param>
/// <param name="Below">The water or lava under the course.</param>
/// <param name="Scenery">What stands around the track.</param>
internal sealed record CourseTheme(
    Color FloorA,
    Color FloorB,
    Color Side,
    Color Rail,
    Color Mover,
    Color MoverBand,
    Color Below,
    SceneryKind Scenery);
