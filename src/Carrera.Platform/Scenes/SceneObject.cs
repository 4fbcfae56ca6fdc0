namespace Carrera.Platform.Scenes;

/// <summary>
/// A thing in the scene: a name, a tag, a shown flag, a place in the hierarchy, a placement
/// and the components that give it behaviour.
/// </summary>
/// <remarks>
/// Objects are made by <see cref="Scene.CreateObject"/> or by instancing a <see cref="Template"/>.
/// Destroying one takes effect at the end of the frame (see <see cref="Scene"/> for the frame order).
/// </remarks>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private SceneObject? _parent;
    private bool _shown = true;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
    }

    /// <summary>The scene this object lives in.</summary>
    public Scene Scene { get; }

    /// <summary>The object's name; <see cref="Scene.Find"/> looks objects up by it.</summary>
    public string Name { get; set; }

    /// <summary>The object's tag; "Untagged" unless the scene sets one.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>
    /// The object's own shown flag. Setting it shows or hides the object and its children; an object
    /// shown for the first time wakes up.
    /// </summary>
    public bool IsShown
    {
        get => _shown;
        set => SetShown(value);
    }

    /// <summary>True when this object and every parent up the chain are active.</summary>
    public bool IsShownInTree
    {
        get
        {
            for (var o = this; o != null; o = o._parent)
            {
                if (!o._shown)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The parent, or null for a root object.</summary>
    public SceneObject? Parent => _parent;

    /// <summary>The children, in the order they were attached.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The components, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>True once the object has been removed from the scene at the end of a frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from a destroy request until the end of that frame removes the object.</summary>
    public bool IsPendingDestroy { get; internal set; }

    /// <summary>True when the object is kept when the scene reloads.</summary>
    public bool KeptAcrossReloads { get; internal set; }

    private void SetShown(bool active)
    {
        if (_shown == active)
        {
            return;
        }

        _shown = active;
        NoteArrangementChange();
        if (active)
        {
            Scene.WakeActivated(this);
        }
    }

    /// <summary>
    /// Moves the object under another parent (or to the root). With <paramref name="keepWorldPlacement"/>
    /// it stays where it is in the world; otherwise its local placement is kept.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == _parent)
        {
            return;
        }

        for (var p = parent; p != null; p = p._parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'.");
            }
        }

        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = WorldScale;
        bool wasActive = IsShownInTree;
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        ForgetWorldPlacement();
        NoteArrangementChange();
        if (keepWorldPlacement)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = parent?.WorldScale ?? Vector3.One;
            LocalScale = worldScale / parentScale;
        }

        if (!wasActive && IsShownInTree)
        {
            Scene.WakeActivated(this);
        }
    }

    /// <summary>Detaches the object from its parent, keeping its world placement.</summary>
    public void DetachFromParent() => SetParent(null);

    internal void RemoveChild(SceneObject child) => _children.Remove(child);

    internal void ClearParent()
    {
        _parent = null;
        ForgetWorldPlacement();
        NoteArrangementChange();
    }

    /// <inheritdoc />
    public override string ToString() => Name;
}
