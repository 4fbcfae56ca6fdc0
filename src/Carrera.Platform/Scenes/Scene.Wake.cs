namespace Carrera.Platform.Scenes;

/// <summary>The scene's part of the frame that builds: loads, wake-ups and start requests.</summary>
public sealed partial class Scene
{
    /// <summary>Builds the scene for the first time and runs its wake-ups; start hooks run in the next frame.</summary>
    internal void Load(Action<Scene> builder)
    {
        _builder = builder;
        Build();
    }

    internal void Register(Component component)
    {
        _components.Add(component);
        ComponentListVersion++;
        var hooks = HookTable.For(component.GetType());
        if (hooks.Frame)
        {
            _frameHooks.Add(component);
        }

        if (hooks.FixedStep)
        {
            _fixedHooks.Add(component);
        }

        if (_buildDepth > 0)
        {
            _built.Add(component);
        }
        else if (component.Owner.IsShownInTree)
        {
            Wake(component);
        }
    }

    internal void WakeActivated(SceneObject root)
    {
        if (_buildDepth > 0 || !root.IsShownInTree)
        {
            return;
        }

        WakeTree(root);
    }

    internal void QueueStart(Component component)
    {
        if (!_startQueue.Contains(component))
        {
            _startQueue.Add(component);
        }
    }

    private void Build()
    {
        if (_builder == null)
        {
            return;
        }

        BeginBuild();
        try
        {
            _builder(this);
        }
        finally
        {
            EndBuild();
        }

        LoadCount++;
        Loaded?.Invoke();
    }

    private void BeginBuild() => _buildDepth++;

    private void EndBuild()
    {
        if (--_buildDepth > 0)
        {
            return;
        }

        // Components added during the build wake in the order they were added, also those put on objects
        // that existed before it; anything the wake-ups make wakes at once, since the depth is 0 now.
        var batch = _built.ToArray();
        _built.Clear();
        foreach (var component in batch)
        {
            if (!component.Owner.IsDestroyed && component.Owner.IsShownInTree)
            {
                Wake(component);
            }
        }
    }

    private void WakeTree(SceneObject obj)
    {
        if (!obj.IsShown || obj.IsDestroyed)
        {
            return;
        }

        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Wake(components[i]);
        }

        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
        {
            WakeTree(children[i]);
        }
    }

    private void Wake(Component component)
    {
        if (component.IsAwake || component.IsDead)
        {
            return;
        }

        component.IsAwake = true;
        _startQueue.Add(component);

        // Called directly rather than through a delegate, which would allocate for every object shown the first time.
        try
        {
            component.OnWake();
        }
        catch (Exception e) when (Engine.Report(component, nameof(Component.OnWake), e))
        {
        }
    }
}
