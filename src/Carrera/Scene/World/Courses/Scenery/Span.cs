namespace Carrera.Content.Courses;

/// <summary>A stretch of course floor, for what stands under it: from <paramref name="Near"/> to <paramref name="Far"/> (world z) at height <paramref name="Top"/>.</summary>
internal readonly record struct Span(float Near, float Far, float Top);
