using Carrera.Platform.Physics;

namespace Carrera.Platform.Scenes;

/// <summary>The scene's part of the frame that runs hooks: start, fixed-step, frame and trigger hooks.</summary>
public sealed partial class Scene
{
    private readonly List<Component> _hookPass = [];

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

                if (c.Owner.IsPendingDestroy || !c.IsLive)
                {
                    continue;
                }

                _startQueue.RemoveAt(i--);
                c.IsStarted = true;
                progress = true;
                try
                {
                    c.OnStart();
                }
                catch (Exception e) when (Engine.Report(c, nameof(Component.OnStart), e))
                {
                }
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
            if (!c.IsStarted || c.IsDead || !c.IsLive)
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
}
