namespace Carrera.Content.Courses;

/// <summary>The kinds of land a course runs through.</summary>
internal enum SceneryKind
{
    /// <summary>Grassy islands with round trees over a blue lake.</summary>
    Meadow,

    /// <summary>Ice floes, snowy pines and crystals over cold water.</summary>
    Glacier,

    /// <summary>Red rock mesas and cacti over a muddy river.</summary>
    Canyon,

    /// <summary>Dark basalt and glowing rocks over lava.</summary>
    Volcano,
}
