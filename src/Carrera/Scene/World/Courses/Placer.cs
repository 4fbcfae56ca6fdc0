using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>
/// An obstacle placer of a course being built: the stations handed to it become its spawn points, and when
/// the course is made it fills them from its obstacle list, each obstacle once before any twice.
/// </summary>
internal sealed class Placer
{
    private readonly List<SceneObject> _points = [];
    private readonly SpawnerObstaculosScript _spawner;
    private readonly Template[] _obstacles;

    public Placer(Scene scene, SceneObject course, string name, Template[] obstacles)
    {
        _obstacles = obstacles;
        var obj = scene.CreateObject(name, course);
        Object = obj;
        _spawner = obj.AddComponent<SpawnerObstaculosScript>();
    }

    /// <summary>The placer's object; its spawn points are its children.</summary>
    public SceneObject Object { get; }

    /// <summary>How many spawn points the placer has so far.</summary>
    public int Count => _points.Count;

    /// <summary>The obstacles it draws from.</summary>
    public IReadOnlyList<Template> Obstacles => _obstacles;

    /// <summary>Adds a spawn point at a world position (the middle of a station, on the running surface).</summary>
    public void AddPoint(Vector3 at)
    {
        var point = Object.Scene.CreateObject("PuntoObstaculo", Object);
        point.Position = at;
        _points.Add(point);
    }

    /// <summary>Hands the spawn points and obstacles to the component, before the course wakes.</summary>
    public void Seal() => (_spawner.ObstaculoSpawnPoint, _spawner.Obstaculos) = ([.. _points], _obstacles);
}
