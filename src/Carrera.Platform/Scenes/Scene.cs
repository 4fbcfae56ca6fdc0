namespace Carrera.Platform.Scenes;

/// <summary>
/// The one scene of the game: every live object and component, built by a builder delegate and
/// rebuilt by <see cref="Reload"/>. It applies the deferred work of a frame at fixed points:
/// </summary>
/// <remarks>
/// <list type="bullet">
/// <item>Components added while a scene or template is being built wake together when the build returns,
/// in the order they were added; components added later wake at once.</item>
/// <item>Start hooks run at the start of the next frame (and new components woken during that phase start in it too).</item>
/// <item>Destroy requests take effect at the end of the frame; a requested reload runs right after them:
/// every object not kept across reloads goes, the builder runs again, all wake-ups run, then <see cref="Loaded"/> fires.</item>
/// </list>
/// </remarks>
public sealed partial class Scene
{
    private readonly List<SceneObject> _objects = [];
    private readonly List<Component> _components = [];
    private readonly List<Component> _frameHooks = [];
    private readonly List<Component> _fixedHooks = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<Component> _built = [];
    private readonly List<SceneObject> _destroyQueue = [];
    private readonly List<(SceneObject Target, double DueAt)> _delayedDestroys = [];
    private Action<Scene>? _builder;
    private int _buildDepth;
    private bool _reloadRequested;

    internal Scene(Engine engine) => Engine = engine;

    /// <summary>The engine that runs this scene.</summary>
    public Engine Engine { get; }

    /// <summary>Every object in the scene, in the order they were made.</summary>
    public IReadOnlyList<SceneObject> Objects => _objects;

    /// <summary>How many times the scene has been built (1 after the first load).</summary>
    public int LoadCount { get; private set; }

    /// <summary>Raised after a load or reload, once every wake-up hook of the new scene has run.</summary>
    public event Action? Loaded;

    /// <summary>Makes an empty active object. Objects made outside a build wake as soon as they get components.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name);
        _objects.Add(obj);

        if (parent != null)
        {
            obj.SetParent(parent, keepWorldPlacement: false);
        }

        return obj;
    }

    /// <summary>Builds an instance of a template at its own placement; its wake-up hooks run inside this call.</summary>
    public SceneObject CreateInstance(Template template) => CreateInstance(template, template.Position, template.Rotation);

    /// <summary>Builds an instance of a template at a world placement; its wake-up hooks run inside this call.</summary>
    public SceneObject CreateInstance(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject root;
        BeginBuild();
        try
        {
            root = template.Build(this);
            if (parent != null)
            {
                root.SetParent(parent, keepWorldPlacement: false);
            }

            root.SetPlacement(position, rotation);
        }
        finally
        {
            EndBuild();
        }

        return root;
    }

    /// <summary>Requests the destruction of an object and its children at the end of this frame, or after a delay.</summary>
    public void Destroy(SceneObject target, float delaySeconds = 0f)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        if (delaySeconds > 0f)
        {
            _delayedDestroys.Add((target, Engine.Clock.TimeExact + delaySeconds));
            return;
        }

        if (!target.IsPendingDestroy)
        {
            target.IsPendingDestroy = true;
            _destroyQueue.Add(target);
        }
    }

    /// <summary>Keeps a root object (and its children) when the scene reloads.</summary>
    public void KeepAcrossReloads(SceneObject target)
    {
        if (target.Scene != this)
        {
            throw new InvalidOperationException($"'{target.Name}' belongs to another scene.");
        }

        target.DetachFromParent();
        target.KeptAcrossReloads = true;
    }

    /// <summary>Requests a reload at the end of this frame.</summary>
    public void Reload() => _reloadRequested = true;

    /// <summary>True while a reload is requested for the end of this frame.</summary>
    public bool IsReloadPending => _reloadRequested;
}
