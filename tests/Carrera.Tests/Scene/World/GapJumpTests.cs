using Carrera.Content.Courses;
using Carrera.Content.Racers;
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scene.World;

/// <summary>
/// Every gap of every course, raced by a bare racer body with the racers' own make-up at full speed: a jump from its
/// edge lands on the far side, and a racer running off the edge without jumping falls short (a gap, however
/// forgiving its length and drop, is never crossed by running).
/// </summary>
public sealed class GapJumpTests
{
    /// <summary>Pushes a racer's body forward as a full run input does.</summary>
    private sealed class Carrera : Component
    {
        protected override void OnFixedStep() =>
            GetComponent<RigidBody>()!.AddForce(new Vector3(0f, 0f, -RacerPhysics.Velocidad * MovimientoCorredor.EntradaPlena));
    }

    public static TheoryData<int, bool> Casos()
    {
        var casos = new TheoryData<int, bool>();
        for (int curso = 0; curso < CourseList.Count; curso++)
        {
            casos.Add(curso, true);
            casos.Add(curso, false);
        }

        return casos;
    }

    [Theory]
    [MemberData(nameof(Casos))]
    public void Hueco_SaltandoDesdeElBordeSeCruza_CorriendoSinSaltarNo(int curso, bool salta)
    {
        using var host = new HeadlessHost(new GeneratorRandomSource(1)).Load(s => s.CreateInstance(CourseList.Build()[curso]));
        host.Engine.GetSystem<PhysicsWorld>()!.Gravity = RacerPhysics.Gravity;
        host.RunFrames(2);
        var huecos = host.Scene.Objects.Where(o => o.Name == "Hueco" && !o.IsDestroyed).ToList();
        Assert.NotEmpty(huecos);

        foreach (var hueco in huecos)
        {
            float largo = hueco.Children.Single(c => c.Name == Pieces.Fall).GetComponent<BoxCollider>()!.Size.Z;
            float borde = hueco.Position.Z + (largo / 2f);
            float otroLado = borde - largo;
            Assert.True(host.Engine.GetSystem<PhysicsWorld>()!.Raycast(new Vector3(Track.CenterX, hueco.Position.Y + 1f, otroLado - 1f), -Vector3.UnitY, 5f, null, out var suelo));
            float alto = suelo.Point.Y;

            var cuerpo = host.Scene.CreateObject("Corredor");
            cuerpo.Position = new Vector3(Track.CenterX, hueco.Position.Y + 0.05f, borde + 6f);
            RacerPhysics.Apply(cuerpo).Velocity = new Vector3(0f, 0f, -RacerPhysics.Velocidad * MovimientoCorredor.EntradaPlena / RacerPhysics.LinearDrag);
            cuerpo.AddComponent<Carrera>();
            Assert.True(host.RunUntil(() => cuerpo.Position.Z <= borde, 3.0));
            if (salta)
            {
                cuerpo.GetComponent<RigidBody>()!.AddImpulse(RacerPhysics.JumpForce * Vector3.UnitY);
            }

            var rb = cuerpo.GetComponent<RigidBody>()!;
            string donde = FormattableString.Invariant($"gap at z {borde:0.0}, {largo:0.0} long, far side {hueco.Position.Y - alto:0.0} lower");

            // Standing on the far side: past its edge, on its floor, not falling.
            bool alOtroLado = host.RunUntil(() => cuerpo.Position.Z < otroLado - 0.5f && rb.Velocity.Y > -0.01f && MathF.Abs(cuerpo.Position.Y - alto) < 0.1f, 1.5);
            Assert.True(alOtroLado == salta, FormattableString.Invariant($"{(salta ? "the jump from the edge of" : "a racer running off")} the {donde} {(salta ? "did not land" : "got over")}: racer at {cuerpo.Position}"));
            host.Scene.Destroy(cuerpo);
        }
    }
}
