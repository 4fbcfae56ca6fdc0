namespace Carrera.Platform.Physics;

/// <summary>Where a collider's shape sits on its body: an offset and a turn in the body's frame, and the world scale it was built for.</summary>
internal readonly record struct ShapePose(Vector3 Offset, Quaternion Turn, Vector3 Scale);
