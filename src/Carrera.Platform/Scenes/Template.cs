namespace Carrera.Platform.Scenes;

/// <summary>
/// A factory that builds a fresh object tree on demand: a racer, an obstacle, a sound.
/// The build delegate creates the root (and its children and components) and fills their fields;
/// the scene then places the root and runs the wake-up hooks of the new tree.
/// </summary>
/// <param name="name">The name the instances carry unless the builder renames them.</param>
/// <param name="build">Creates the tree in the scene and returns its root.</param>
public sealed class Template(string name, Func<Scene, SceneObject> build)
{
    /// <summary>The template's name.</summary>
    public string Name { get; } = name;

    /// <summary>Where an instance made without a placement stands.</summary>
    public Vector3 Position { get; init; }

    /// <summary>How an instance made without a placement is turned.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    internal SceneObject Build(Scene scene) => build(scene);

    /// <inheritdoc />
    public override string ToString() => Name;
}
