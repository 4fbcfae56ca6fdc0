using Carrera.Platform.Scenes;

namespace Carrera.Content.Courses;

/// <summary>The courses a race picks from, from the gentlest to the hardest.</summary>
public static class CourseList
{
    /// <summary>How many courses there are.</summary>
    public static int Count => Build().Length;

    /// <summary>A fresh template of each course.</summary>
    public static Template[] Build() =>
    [
        new("Plataforma Pradera", Pradera.Build),
        new("Plataforma Glaciar", Glaciar.Build),
        new("Plataforma Canon", Canon.Build),
        new("Plataforma Volcan", Volcan.Build),
    ];
}
