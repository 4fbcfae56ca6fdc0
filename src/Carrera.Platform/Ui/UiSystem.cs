using System.Drawing;
using Carrera.Platform.Input;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>
/// The screen overlay's model: which overlay objects are visible and where, and how pointers, keys and
/// the gamepad act on its buttons and joysticks. Both hosts run it; the window host draws
/// <see cref="VisibleElements"/> after each frame.
/// </summary>
/// <remarks>
/// At the start of each frame (host events) it reads the input: pointers press and click buttons or drive
/// joysticks, the keyboard and gamepad move the focus and activate the focused button. Click handlers run
/// there, before the start hooks. At the end of the frame it takes the visible elements again, so that what
/// is drawn is the scene as the frame left it.
/// </remarks>
public sealed partial class UiSystem : IHostEventSystem, IEndOfFrameSystem
{
    private readonly Engine _engine;
    private readonly List<SceneObject> _elements = [];
    private readonly Dictionary<SceneObject, RectangleF> _rects = [];
    private readonly HashSet<SceneObject> _visible = [];
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _everyCanvas = [];
    private int _everyCanvasVersion = -1;

    /// <summary>Makes the overlay model of an engine's scene.</summary>
    public UiSystem(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        _engine = engine;
    }

    /// <summary>
    /// The overlay objects visible now, in paint order from back to front: root canvases by
    /// <see cref="Canvas.SortOrder"/>, each with its active objects in hierarchy order (parents before
    /// children, siblings in order). Taken at the start and the end of every frame.
    /// </summary>
    public IReadOnlyList<SceneObject> VisibleElements => _elements;

    /// <summary>The screen size in pixels, as the host set it on the input.</summary>
    public Vector2 ScreenSize => new(_engine.Input.ScreenWidth, _engine.Input.ScreenHeight);

    /// <summary>Clicks taken since the system was made; headless helpers compare it across frames.</summary>
    internal long ClicksTaken { get; private set; }

    /// <summary>The button that took the latest click.</summary>
    internal Button? LastClicked { get; private set; }

    private InputState Input => _engine.Input;

    /// <summary>
    /// True when the object is shown now: it belongs to this system's scene, it and its parents are active, and
    /// it lies under a canvas, every canvas above it being enabled. A visible element may still be covered.
    /// </summary>
    public bool IsVisible(SceneObject element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (element.Scene != _engine.Scene || !element.IsShownInTree || element.IsPendingDestroy || element.IsDestroyed)
        {
            return false;
        }

        bool underCanvas = false;
        for (var o = element; o != null; o = o.Parent)
        {
            if (o.GetComponent<Canvas>() is { } canvas)
            {
                if (!canvas.Enabled)
                {
                    return false;
                }

                underCanvas = true;
            }
        }

        return underCanvas;
    }

    /// <summary>The element's rectangle in screen pixels at the current screen size.</summary>
    public RectangleF ScreenRectOf(SceneObject element) =>
        _rects.TryGetValue(element, out var r) ? r : UiLayout.ScreenRect(element, ScreenSize);

    /// <inheritdoc />
    public void ProcessHostEvents()
    {
        Refresh();
        if (UpdatePointers())
        {
            Refresh();
        }

        UpdateNavigation();
    }

    /// <inheritdoc />
    public void EndOfFrame() => Refresh();

    private void Refresh()
    {
        _elements.Clear();
        _rects.Clear();
        _visible.Clear();
        var screen = ScreenSize;
        float scale = UiLayout.Scale(screen);
        var whole = new RectangleF(0f, 0f, screen.X, screen.Y);
        CollectRootCanvases();
        foreach (var canvas in _canvases)
        {
            Collect(canvas.Owner, whole, scale, whole);
        }

        foreach (var o in _elements)
        {
            if (o.GetComponent<Joystick>() is { } stick)
            {
                stick.Rest(UiLayout.Center(_rects[o]), stick.Radius * scale);
            }
        }
    }

    /// <summary>The enabled root canvases by sort order (ties in creation order), into a reused list: this runs twice a frame.</summary>
    private void CollectRootCanvases()
    {
        // Every canvas of the scene, shown or not, is looked up again only when components come or go.
        var scene = _engine.Scene;
        if (_everyCanvasVersion != scene.ComponentListVersion)
        {
            scene.FindComponents(_everyCanvas, includeInactive: true);
            _everyCanvasVersion = scene.ComponentListVersion;
        }

        _canvases.Clear();
        foreach (var c in _everyCanvas)
        {
            if (!c.IsDead && c.Enabled && !c.Owner.IsPendingDestroy && c.Owner.IsShownInTree && !HasCanvasAbove(c.Owner))
            {
                _canvases.Add(c);
            }
        }

        for (int i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            int j = i - 1;
            for (; j >= 0 && _canvases[j].SortOrder > c.SortOrder; j--)
            {
                _canvases[j + 1] = _canvases[j];
            }

            _canvases[j + 1] = c;
        }
    }

    private static bool HasCanvasAbove(SceneObject o)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
        {
            if (p.GetComponent<Canvas>() != null)
            {
                return true;
            }
        }

        return false;
    }

    private void Collect(SceneObject o, RectangleF parentRect, float scale, RectangleF screen)
    {
        if (!o.IsShown || o.IsPendingDestroy || o.GetComponent<Canvas>() is { Enabled: false })
        {
            return;
        }

        // A canvas covers the screen wherever it sits, as in UiLayout.ScreenRect.
        var rect = o.GetComponent<Canvas>() != null ? screen
            : o.GetComponent<UiRect>() is { } r ? UiLayout.Place(r, parentRect, scale)
            : parentRect;
        _elements.Add(o);
        _rects[o] = rect;
        _visible.Add(o);
        // By index: this runs every frame for every element, and a foreach over the read-only list would allocate.
        var children = o.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Collect(children[i], rect, scale, screen);
        }
    }
}
