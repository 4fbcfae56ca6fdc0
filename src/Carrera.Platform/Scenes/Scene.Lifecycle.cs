using Carrera.Platform.Physics;

namespace Carrera.Platform.Scenes;

/// <summary>The scene's part of the frame: wake-ups, starts, hooks, destroys and reloads.</summary>
public sealed partial class Scene
{
    private readonly List<Component> _hookPass = [];

    /// <summary>Builds the scene for the first time and runs its wake-ups; start hooks run in the next frame.</summary>
    internal void Load(Action<Scene> builder)
    {
        _builder = builder;
        Build();
    }

    internal void Register(Component component)
    {
        _components.Add(component);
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
        else if (component.Owner.ActiveInHierarchy)
        {
            Wake(component);
        }
    }

    internal void WakeActivated(SceneObject root)
    {
        if (_buildDepth > 0 || !root.ActiveInHierarchy)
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
            if (!component.Owner.IsDestroyed && component.Owner.ActiveInHierarchy)
            {
                Wake(component);
            }
        }
    }

    private void WakeTree(SceneObject obj)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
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
        Engine.Guard(component, nameof(Component.OnWake), component.OnWake);
    }

    /// <summary>Step 2: start hooks of the woken components that are enabled and active; new ones start in the same pass.</summary>
    internal void RunStarts()
    {
        bool progress = true;
        while (progress && _startQueue.Count > 0)
        {
            progress = false;
            for (int i = 0; i < _startQueue.Count; i++)
            {
                var c = _startQueue[i];
                if (c.IsDead || c.IsStarted)
                {
                    _startQueue.RemoveAt(i--);
                    continue;
                }

                if (c.Owner.IsPendingDestroy || !c.IsActiveAndEnabled)
                {
                    continue;
                }

                _startQueue.RemoveAt(i--);
                c.IsStarted = true;
                progress = true;
                Engine.Guard(c, nameof(Component.OnStart), c.OnStart);
            }
        }
    }

    /// <summary>Step 3: the fixed-step hooks.</summary>
    internal void RunFixedHooks() => RunHooks(_fixedHooks, fixedStep: true);

    /// <summary>Step 4: the frame hooks.</summary>
    internal void RunFrameHooks() => RunHooks(_frameHooks, fixedStep: false);

    private void RunHooks(List<Component> hooks, bool fixedStep)
    {
        _hookPass.Clear();
        _hookPass.AddRange(hooks);
        foreach (var c in _hookPass)
        {
            if (!c.IsStarted || c.IsDead || !c.IsActiveAndEnabled)
            {
                continue;
            }

            // Called directly rather than through a delegate: one per component per frame would allocate.
            try
            {
                if (fixedStep)
                {
                    c.OnFixedStep();
                }
                else
                {
                    c.OnFrame();
                }
            }
            catch (Exception e) when (Engine.Report(c, fixedStep ? nameof(Component.OnFixedStep) : nameof(Component.OnFrame), e))
            {
            }
        }

        _hookPass.Clear();
    }

    /// <summary>Delivers a trigger event to every woken component of the object, switched-off ones included.</summary>
    internal void DeliverTrigger(SceneObject target, TriggerPhase phase, Collider other)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsAwake || c.IsDead)
            {
                continue;
            }

            // Called directly rather than through a delegate: a closure per event would allocate every fixed step.
            try
            {
                switch (phase)
                {
                    case TriggerPhase.Enter:
                        c.OnTriggerEnter(other);
                        break;
                    case TriggerPhase.Stay:
                        c.OnTriggerStay(other);
                        break;
                    default:
                        c.OnTriggerExit(other);
                        break;
                }
            }
            catch (Exception e) when (Engine.Report(c, HookName(phase), e))
            {
            }
        }
    }

    private static string HookName(TriggerPhase phase) => phase switch
    {
        TriggerPhase.Enter => nameof(Component.OnTriggerEnter),
        TriggerPhase.Stay => nameof(Component.OnTriggerStay),
        _ => nameof(Component.OnTriggerExit),
    };

    /// <summary>Step 6: due delayed destroys, then every requested destroy, then a requested reload.</summary>
    internal void EndOfFrame()
    {
        if (_delayedDestroys.Count > 0)
        {
            double now = Engine.Clock.TimeExact;
            for (int i = 0; i < _delayedDestroys.Count; i++)
            {
                if (now >= _delayedDestroys[i].DueAt)
                {
                    Destroy(_delayedDestroys[i].Target);
                    _delayedDestroys.RemoveAt(i--);
                }
            }
        }

        FlushDestroys();
        if (_reloadRequested)
        {
            _reloadRequested = false;
            foreach (var o in _objects)
            {
                if (o.Parent == null && !o.KeptAcrossReloads)
                {
                    Destroy(o);
                }
            }

            _delayedDestroys.RemoveAll(static d => !d.Target.KeptAcrossReloads);
            FlushDestroys();
            Build();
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

    private void FlushDestroys()
    {
        // A destroy hook may destroy more objects: keep going until the queue is empty.
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var obj in batch)
            {
                DestroyTree(obj);
            }
        }

        _objects.RemoveAll(static o => o.IsDestroyed);
        _components.RemoveAll(static c => c.IsDead);
        _frameHooks.RemoveAll(static c => c.IsDead);
        _fixedHooks.RemoveAll(static c => c.IsDead);
        _startQueue.RemoveAll(static c => c.IsDead);
    }

    private void DestroyTree(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        obj.IsPendingDestroy = true;
        obj.IsDestroyed = true;
        for (int i = obj.Children.Count - 1; i >= 0; i--)
        {
            DestroyTree(obj.Children[i]);
        }

        foreach (var c in obj.Components)
        {
            c.IsDead = true;
            if (c.IsAwake)
            {
                Engine.Guard(c, nameof(Component.OnDestroyed), c.OnDestroyed);
            }
        }

        obj.Parent?.RemoveChild(obj);
        obj.ClearParent();
    }
}
