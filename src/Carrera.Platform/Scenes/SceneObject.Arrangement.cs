namespace Carrera.Platform.Scenes;

/// <summary>A mark that changes whenever what an object's place in the tree decides may have changed.</summary>
public sealed partial class SceneObject
{
    /// <summary>
    /// Changes whenever this object or one above it changes its scale, its shown flag, its parent or its components:
    /// what those decide (whether it is shown in the tree, its world scale, the nearest component of a kind above it)
    /// still holds while the mark is the same. Moves and turns leave it alone.
    /// </summary>
    internal int ArrangementStamp { get; private set; }

    /// <summary>Gives this object and everything below it a new <see cref="ArrangementStamp"/>.</summary>
    private void NoteArrangementChange() => StampTree(Scene.NewArrangementStamp());

    private void StampTree(int stamp)
    {
        ArrangementStamp = stamp;
        foreach (var child in _children)
        {
            child.StampTree(stamp);
        }
    }
}
