namespace Carrera.Platform.Scenes;

/// <summary>Looking up the scene's live objects and components.</summary>
public sealed partial class Scene
{
    /// <summary>The first live object with this name; inactive ones only when asked.</summary>
    public SceneObject? Find(string name, bool includeInactive = false)
    {
        foreach (var o in _objects)
        {
            if (o.Name == name && !o.IsPendingDestroy && (includeInactive || o.IsShownInTree))
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>The first live active object with this tag.</summary>
    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in _objects)
        {
            if (o.Tag == tag && !o.IsPendingDestroy && o.IsShownInTree)
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>Every live object with this tag; inactive ones only when asked.</summary>
    public List<SceneObject> FindAllWithTag(string tag, bool includeInactive = false)
    {
        var result = new List<SceneObject>();
        foreach (var o in _objects)
        {
            if (o.Tag == tag && !o.IsPendingDestroy && (includeInactive || o.IsShownInTree))
            {
                result.Add(o);
            }
        }

        return result;
    }

    /// <summary>Changes whenever a component joins the scene or a dead one leaves it: a list found earlier still holds while it stays the same.</summary>
    internal int ComponentListVersion { get; private set; }

    private int _arrangementStamps;

    /// <summary>A stamp no object of this scene has had yet, for <see cref="SceneObject.ArrangementStamp"/>.</summary>
    internal int NewArrangementStamp() => ++_arrangementStamps;

    /// <summary>The first live component of this type; on inactive objects only when asked.</summary>
    public T? FindComponent<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDead && (includeInactive || c.Owner.IsShownInTree))
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Every live component of this type; on inactive objects only when asked.</summary>
    public List<T> FindComponents<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        FindComponents(result, includeInactive);
        return result;
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with every live component of this type, without allocating.</summary>
    public void FindComponents<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDead && (includeInactive || c.Owner.IsShownInTree))
            {
                into.Add(t);
            }
        }
    }
}
