using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content.Racers;

/// <summary>
/// An appearance slot of a racer: it wears one <see cref="PartLook"/> at a time, drawing each piece on
/// the bone the piece names, so the item follows the body's animation.
/// </summary>
/// <remarks>
/// The piece objects are kept and reused from one item to the next (an item with fewer pieces hides the
/// rest), so swapping items in the shop or on a rival creates nothing once every bone has held its largest item.
/// </remarks>
public sealed class PartSlot : Component
{
    private readonly Dictionary<RacerBone, SceneObject> _mounts = [];
    private readonly Dictionary<RacerBone, List<PieceView>> _pool = [];
    private readonly List<ShapeRenderer> _worn = [];
    private readonly List<PieceView> _spinning = [];

    /// <summary>The item worn, or null before the first <see cref="Wear"/>.</summary>
    public PartLook? Look { get; private set; }

    /// <summary>The renderers that draw the item worn, one per piece, in the item's order.</summary>
    public IReadOnlyList<ShapeRenderer> Renderers => _worn;

    /// <summary>Puts an item on the slot, replacing the one worn.</summary>
    /// <exception cref="ArgumentException">A piece names a bone this slot does not reach.</exception>
    public void Wear(PartLook look)
    {
        ArgumentNullException.ThrowIfNull(look);
        foreach (var piece in look.Pieces)
        {
            if (!_mounts.ContainsKey(piece.Bone))
            {
                throw new ArgumentException($"'{look.Name}' has a piece on {piece.Bone}, which the slot '{Owner.Name}' does not reach.", nameof(look));
            }
        }

        _worn.Clear();
        _spinning.Clear();
        var used = new Dictionary<RacerBone, int>();
        foreach (var piece in look.Pieces)
        {
            var pool = _pool.TryGetValue(piece.Bone, out var list) ? list : _pool[piece.Bone] = [];
            int index = used.GetValueOrDefault(piece.Bone);
            used[piece.Bone] = index + 1;
            if (index == pool.Count)
            {
                var obj = Scene.CreateObject($"{Owner.Name}{index}", _mounts[piece.Bone]);
                pool.Add(new PieceView(obj, obj.AddComponent<ShapeRenderer>()));
            }

            var view = pool[index];
            view.Show(piece);
            _worn.Add(view.Renderer);
            if (piece.Spin != 0f)
            {
                _spinning.Add(view);
            }
        }

        foreach (var (bone, pool) in _pool)
        {
            for (int i = used.GetValueOrDefault(bone); i < pool.Count; i++)
            {
                pool[i].Object.IsShown = false;
            }
        }

        Look = look;
        Spin();
    }

    /// <summary>Lets the slot draw pieces on a bone, parented to <paramref name="parent"/>.</summary>
    internal void Mount(RacerBone bone, SceneObject parent) => _mounts[bone] = parent;

    /// <inheritdoc />
    protected override void OnFrame() => Spin();

    private void Spin()
    {
        foreach (var view in _spinning)
        {
            view.SpinTo(Time.Time);
        }
    }

    private sealed class PieceView(SceneObject obj, ShapeRenderer renderer)
    {
        private PartPiece? _piece;
        private Quaternion _rotation = Quaternion.Identity;

        public SceneObject Object { get; } = obj;

        public ShapeRenderer Renderer { get; } = renderer;

        public void Show(PartPiece piece)
        {
            _piece = piece;
            _rotation = Angles.FromEuler(piece.Euler);
            Object.LocalPosition = piece.Position;
            Object.LocalRotation = _rotation;
            Renderer.Shape = piece.Shape;
            Renderer.Color = piece.Color;
            Renderer.Size = piece.Size;
            Object.IsShown = true;
        }

        public void SpinTo(float seconds)
        {
            float degrees = (_piece!.Spin * seconds) % 360f;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * (MathF.PI / 180f));
            Object.LocalPosition = Vector3.Transform(_piece.Position, turn);
            Object.LocalRotation = Quaternion.Concatenate(_rotation, turn);
        }
    }
}
