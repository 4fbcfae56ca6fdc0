using System.Collections;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// Put on an arch, a gantry or a hazard that can come between the race camera and the player: each of its parts that
/// cuts the camera's line to the player is drawn see-through in the same frame, and comes back solid over a moment
/// after it clears.
/// </summary>
/// <remarks>
/// The parts are the shapes and one-piece meshes of this object's tree, gathered in the start hook. They are looked at
/// once a frame from a routine, which resumes after every frame hook: the hazards swing in theirs, and the look must
/// see where they are drawn.
/// </remarks>
public class TransparenteAnteCamara : Component
{
    /// <summary>How far this object's parts reach from its origin, at most, as they move: beyond it the line cannot meet them.</summary>
    public float Alcance = 12f;

    /// <summary>The opacity a part is drawn with while it hides the player: enough to tell it is there.</summary>
    public const float OpacidadTransparente = 0.3f;

    /// <summary>Seconds to come back from see-through to solid.</summary>
    private const float Reaparecer = 0.35f;

    /// <summary>Where, about the point the camera looks at, the racer's head and feet lie: a part hiding either fades too.</summary>
    private static readonly Vector3[] Cuerpo = [Vector3.Zero, CameraController.Cabeza, CameraController.Pies];

    private Component[] _partes = [];
    private Color[] _colores = [];
    private float[] _opacidad = [];

    /// <summary>How many parts are not fully solid: with none, and the line far away, a look has nothing to do.</summary>
    private int _aclaradas;

    /// <summary>The camera whose cuts this object listens to: its own scene's race camera, when it had one at the start.</summary>
    private CameraController? _camara;

    protected override void OnStart()
    {
        _partes = [.. Owner.FindComponentsInTree<Component>(includeInactive: true).Where(c => c is ShapeRenderer or MeshRenderer { Mesh.SoleBone: not null })];
        _colores = [.. _partes.Select(ColorDe)];
        _opacidad = [.. _partes.Select(_ => 1f)];
        _aclaradas = 0;
        StartRoutine(Mirar());
        if (CameraController.cameraController is { } camara && camara.Scene == Scene)
        {
            _camara = camara;
            camara.Atentos.Add(this);
        }
    }

    protected override void OnDestroyed()
    {
        if (_camara is { } camara)
        {
            // The last one takes this one's place: the order does not matter, and nothing moves along.
            var atentos = camara.Atentos;
            int i = atentos.IndexOf(this);
            if (i >= 0)
            {
                atentos[i] = atentos[^1];
                atentos.RemoveAt(atentos.Count - 1);
            }

            _camara = null;
        }
    }

    /// <summary>The camera cut to a new place after this frame's look: what hides the player from there goes see-through before the frame is drawn.</summary>
    internal void TrasCorte()
    {
        if (_camara is { LineaDeVista: { } linea })
        {
            Aclarar(linea.Desde, linea.Hasta, dt: 0f);
        }
    }

    private IEnumerator Mirar()
    {
        while (true)
        {
            yield return null;

            // The camera of this object's own scene: another game running in the same process (the tests run several
            // at once) has a camera of its own, whose placement this object has no business reading.
            if (CameraController.cameraController is { } camara && camara.Scene == Scene && camara.LineaDeVista is { } linea)
            {
                Aclarar(linea.Desde, linea.Hasta, Time.DeltaTime);
            }
        }
    }

    /// <summary>Fades what cuts the line now; what no longer does comes back toward solid by <paramref name="dt"/> seconds' worth.</summary>
    private void Aclarar(Vector3 desde, Vector3 hasta, float dt)
    {
        bool cerca = SightLine.SegmentNearPoint(desde, hasta, Owner.Position) <= Alcance;
        if (!cerca && _aclaradas == 0)
        {
            return;
        }

        for (int i = 0; i < _partes.Length; i++)
        {
            bool tapa = cerca && Tapa(_partes[i], desde, hasta);
            float antes = _opacidad[i];
            float ahora = tapa ? OpacidadTransparente : MathF.Min(1f, antes + (dt * (1f - OpacidadTransparente) / Reaparecer));
            if (ahora != antes)
            {
                _aclaradas += (antes == 1f ? 1 : 0) - (ahora == 1f ? 1 : 0);
                _opacidad[i] = ahora;
                var c = _colores[i];
                Pintar(_partes[i], c with { A = (byte)MathF.Round(c.A * ahora) });
            }
        }
    }

    private static bool Tapa(Component parte, Vector3 desde, Vector3 hasta) => parte switch
    {
        ShapeRenderer forma => SightLine.CutsAny(forma, desde, hasta, Cuerpo),
        MeshRenderer malla => SightLine.CutsAny(malla, desde, hasta, Cuerpo),
        _ => false,
    };

    private static Color ColorDe(Component parte) => parte is ShapeRenderer forma ? forma.Color : ((MeshRenderer)parte).Color;

    private static void Pintar(Component parte, Color color)
    {
        if (parte is ShapeRenderer forma)
        {
            forma.Color = color;
        }
        else
        {
            ((MeshRenderer)parte).Color = color;
        }
    }
}
