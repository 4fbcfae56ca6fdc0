namespace Carrera.Platform.Scenes;

/// <summary>The scene's end of the frame: delayed and requested destroys, then a requested reload.</summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> _destroyBatch = [];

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
                    // Stepping back re-checks this index, which now holds the next entry.
                    _delayedDestroys.RemoveAt(i--);
                }
            }
        }

        FlushDestroys();
        if (_reloadRequested)
        {
            _reloadRequested = false;
            // Destroy only queues here, so the list does not change while it is enumerated;
            // children go with their roots.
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

    private void FlushDestroys()
    {
        // Objects and components die only here: with nothing queued the lists below hold nothing dead, and a frame
        // without destroys (most of a race) is spared six walks over every object and component.
        if (_destroyQueue.Count == 0)
        {
            return;
        }

        // A destroy hook may destroy more objects: keep going until the queue is empty.
        while (_destroyQueue.Count > 0)
        {
            _destroyBatch.Clear();
            _destroyBatch.AddRange(_destroyQueue);
            _destroyQueue.Clear();
            for (int i = 0; i < _destroyBatch.Count; i++)
            {
                DestroyTree(_destroyBatch[i]);
            }
        }

        _destroyBatch.Clear();

        _objects.RemoveAll(static o => o.IsDestroyed);
        _drawnBetweenSteps.RemoveAll(static o => o.IsDestroyed);
        if (_components.RemoveAll(static c => c.IsDead) > 0)
        {
            ComponentListVersion++;
        }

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

        // By index and called directly: an enumerator over the read-only list, or a delegate per hook, would allocate.
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            c.IsDead = true;
            if (c.IsAwake)
            {
                try
                {
                    c.OnDestroyed();
                }
                catch (Exception e) when (Engine.Report(c, nameof(Component.OnDestroyed), e))
                {
                }
            }
        }

        obj.Parent?.RemoveChild(obj);
        obj.ClearParent();
    }
}
