namespace Carrera.Platform.Scenes;

/// <summary>A scene object's components: adding them, finding them here and below, and calling their operations by name.</summary>
public sealed partial class SceneObject
{
    /// <summary>Adds a component. Outside the building of a scene or template it wakes at once if the object is active.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        _components.Add(component);
        NoteArrangementChange();
        Scene.Register(component);
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/>, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or below it, depth first.</summary>
    public T? FindComponentInTree<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !_shown)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            var found = child.FindComponentInTree<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object and below it, depth first.</summary>
    public List<T> FindComponentsInTree<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        CollectComponents(result, includeInactive);
        return result;
    }

    /// <summary>The first child with this name, searching depth first, or null.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }

            var below = child.FindChild(name);
            if (below != null)
            {
                return below;
            }
        }

        return null;
    }

    /// <summary>
    /// Calls the operation of this name (exact, case-sensitive, no arguments) on every component of this object
    /// that has one, switched-off components included. An operation that returns a routine starts as one.
    /// </summary>
    public void CallByName(string operation)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].InvokeByName(operation);
        }
    }

    private void CollectComponents<T>(List<T> into, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !_shown)
        {
            return;
        }

        foreach (var c in _components)
        {
            if (c is T t)
            {
                into.Add(t);
            }
        }

        foreach (var child in _children)
        {
            child.CollectComponents(into, includeInactive);
        }
    }
}
